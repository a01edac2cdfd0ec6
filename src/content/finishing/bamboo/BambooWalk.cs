/*
 * Builds the set of the bamboo game and wires the game component to it. Build makes the waves
 * through AddWave, which gives each a root that rises from the ground and a point for the player,
 * and hangs a gate on each root so that the two move together. Gate takes its measures from
 * Clusters, so that the stalks fit beneath the beam.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The bamboo game's set: a row of roofed gates, with a cluster standing in each.</summary>
internal static class BambooWalk
{
    private const int WaveCount = 4;
    private const float FirstGateZ = 4.6f;
    private const float GateSpacing = 7;
    private const float ViewDistance = 3.4f;

    public static SceneObject Build()
    {
        var game = new BambooSlashGame
        {
            _move_curve = Curve.EaseInOut,
            _player_move_duration = 0.9f,
            _hint = FinishingHints.Swipe(),
        };
        var set = new SceneObject("BambooWalk") { game, game._hint };
        game._wave_points = new BambooSlashGame.BambooSlashWavePoint[WaveCount];
        // Gates stand at z 4.6, 11.6, 18.6 and 25.6, each with its player point 3.4 before it. The
        // last lies ahead of the final point, at 22.2, and does not sink.
        for (int i = 0; i < WaveCount; i++)
        {
            game._wave_points[i] = new(set.AddWave(Vector3.Forward * (FirstGateZ + i * GateSpacing), ViewDistance));
            game._wave_points[i].objectRoot.Owner.Add(WorldStructure.Build("Gate", Gate));
            if (i < WaveCount - 1)
                game._wave_points[i].objectRoot.Owner.Add(new SinksAtTheEnd { _game = game });
        }

        // Needs the loop to have run, as it takes the rise that AddWave put on the first wave's
        // root.
        game._tweens = [game._wave_points[0].objectRoot.Require<Tween>()];
        return set;
    }

    private static Shape Gate(Trim trim)
    {
        // The beam lies at 0.2 + 2.7 + 0.1 = 3.0, just over the stalks' upper ends at 2.9. The
        // outer stalks stand 1.0 from a cluster's middle, inside the posts.
        const float PostX = 1.48f, BeamY = Clusters.FootY + Clusters.StalkLength + 0.1f;
        Hue lacquer = trim.Frame, slate = trim.Cloth, stone = 0xCFC8D8;
        Shape lantern = Group(
            Ellipsoid(0.15f, 0.17f, 0.15f, 8).Paint(0xFFF0C8).Glow(0.6f),
            Cylinder(0.08f, 0.38f, 8).Paint(slate));
        Shape side = Group(
            Cylinder(0.12f, BeamY + 0.7f, 10).Standing().Paint(lacquer),
            Cone(0.21f, 0.42f, 8, 0.17f).Standing().Flat().Paint(stone),
            Cylinder(0.135f, 0.1f, 10).At(0, 0.52f, 0).Paint(0xFFC533));
        // Modelled with its ridge along z, then turned to run across the path. Only faces that
        // look clearly downward get the dark paint.
        Shape roof = Group(
            Roof(1.1f, 0.36f, 3.9f).Paint(slate).PaintWhere(face => face.Normal.Y < -0.5f, Palette.Well.WithAlpha(0.5f)),
            Box(1.04f, 0.07f, 0.08f).Row(12, 0, 0, 0.34f).At(0, -0.2f, 0).Paint(lacquer),
            Rod(new(-0.56f, -0.17f, 0), new(0, 0.2f, 0), 0.04f, sides: 5).BothSides().Row(12, 0, 0, 0.34f)
                .Paint(slate.Lighter(0.25f)),
            Box(0.14f, 0.14f, 4.1f, 0.03f).At(0, 0.22f, 0).Paint(0xFFF3DC)).Turned(0, 90, 0);
        // The ridge ends up at about 4.1, which must stay under FinishingGames.SetHeight for the
        // gate to start its rise wholly below ground. The two slabs stay below Clusters.FootY,
        // where the stalks end.
        return Group(
            side.At(PostX, 0, 0).BothSides(),
            Box(3.5f, 0.2f, 0.5f, 0.03f).At(0, BeamY, 0).Paint(lacquer),
            Box(3.3f, 0.12f, 0.2f, 0.02f).At(0, BeamY + 0.62f, 0).Paint(lacquer),
            lantern.Row(5, 0.52f, 0, 0).At(0, BeamY + 0.37f, -0.2f),
            roof.At(0, BeamY + 0.86f, 0),
            Carpentry.Valance(trim, 3.9f, 13).Scaled(1, 0.7f, 1).At(0, BeamY + 0.72f, -0.58f),
            Box(3.6f, 0.1f, 1.3f, 0.04f).Standing().Paint(stone),
            Box(2.7f, 0.13f, 0.9f, 0.03f).Standing().Paint(0xF4E6C6));
    }
}
