using MeshCutter;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The firewood game's set: a rack on a round deck, and the blade above it.</summary>
internal static class FirewoodTower
{
    /// <summary>Every layout in the firewood table has this many groups, so that the stack ends on its chopping block.</summary>
    public const int GroupCount = 4;

    private const float StackHeight = GroupCount * LogGroups.LogsPerGroup * LogGroups.LogHeight;
    private const float BlockHeight = 0.25f;
    private const float TopY = BlockHeight + StackHeight;
    private const float StackZ = 5.2f;
    private const float ViewDistance = 3.3f;
    private const float BladeClearance = 0.45f;
    private const float BladeScale = 1.35f;

    public static SceneObject Build()
    {
        var game = new FirewoodSlashGame
        {
            _start_move_duration = 1.6f,
            _player_angle = new Vector3(31, 0, 0),
            _player_follow_speed = 12,
            _weapon_move_speed = 1.1f,

            // The blade moves a quarter farther across the screen than the pointer does.
            _drag_speed = 2.4f,

            // The floor is the top of the block, and the hero lands on the ground before it.
            _skin_height = -2 * BlockHeight,
            _cutter = new Cutter { AutoDestroyTarget = false },
            _hint = FinishingHints.Steer(),
        };

        // The weapon spins round to plunge point first, which keeps its hilt from hiding the logs to come.
        const float HalfBlade = Weapons.Reach * BladeScale / 2;
        SceneObject swing = new SceneObject("Swing")
        {
            Tweens.Turn(FirewoodSlashGame.SwingGroup, new Vector3(0, 0, -60), new Vector3(12, 35, -180), 0.24f, Curve.Overshoot),
            new SceneObject("Grip").At(0, -HalfBlade, 0).Scaled(BladeScale).As(out SceneObject grip),
        }.At(0, HalfBlade - 0.3f, 0);

        // The blade rests at its parent's origin, the floor and the column are placed from the top of the stack.
        var set = new SceneObject("FirewoodTower")
        {
            game,
            game._cutter,
            game._hint,
            new SceneObject("StartPoint").At(0, TopY + BladeClearance, StackZ - ViewDistance).As(out SceneObject start),
            new SceneObject("Tower")
            {
                WorldStructure.Build("Rack", Rack).At(0, -TopY, 0),
                new SceneObject("Logs").As(out SceneObject logs),
                new SceneObject("Blade") { new SceneObject("WeaponRoot") { swing, Guide() }.As(out SceneObject blade) }
                    .At(0, BladeClearance, 0),
            }.At(0, TopY, StackZ).Rising(TopY + 2),
            new SceneObject("Measures")
            {
                new SceneObject("Floor").As(out SceneObject floor),
                new SceneObject("Column") { new BoxCollider { Size = new Vector3(2.8f, 1, 0.3f) } }.At(0, 0, 0.75f)
                    .As(out SceneObject column),
            }.At(0, TopY, StackZ),
        };

        (game._firewood_root, game._floor, game._start_point) = (logs.Transform, floor.Transform, start.Transform);
        (game._weapon_root, game._weapon_parent, game._collider) = (blade.Transform, grip.Transform, column.Transform);
        game._tweens = [swing.Require<Tween>()];
        return set;
    }

    /// <summary>A thread of light down the front of the stack that shows where the blade is heading.</summary>
    private static SceneObject Guide()
    {
        Shape thread = Pane(0.045f, 2.2f).Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.9f)).At(0, -1.1f, -0.33f);
        return new SceneObject("Guide") { new MeshRenderer(thread.ToMesh(), Materials.Light) { CastsShadows = false } };
    }

    private static Shape Rack(Trim trim)
    {
        const float PostX = 1.25f, BackZ = 0.55f, Height = TopY + 0.7f;
        Hue timber = trim.Frame, cream = 0xFFF3DC;
        Shape post = Group(
            Box(0.24f, Height, 0.24f, 0.04f).Standing().Paint(timber),
            Box(0.32f, 0.1f, 0.32f, 0.03f).Row(5, 0, 1.6f, 0).At(0, Height / 2, 0).Paint(trim.Cloth),
            trim.Ornaments.Finial.Scaled(1.2f).At(0, Height, 0),
            Rod(new(0, 1.6f, 0), new(0, 0, 1.3f), 0.09f, sides: 6).Paint(timber));
        Shape bunting = Many(7, i => Extrude(0.02f, 0, (-0.15f, 0), (0, -0.3f), (0.15f, 0))
            .At((i - 3) * 0.33f, Height - 0.2f + (i - 3) * (i - 3) * 0.018f, BackZ).Paint(i % 2 == 0 ? trim.Cloth : trim.Light));
        return Group(
            post.At(PostX, 0, BackZ).BothSides(),
            Box(PostX * 2, 0.13f, 0.1f, 0.02f).Row(8, 0, 0.8f, 0).At(0, TopY / 2 + 0.2f, BackZ).Paint(timber.Lighter(0.25f)),
            bunting,
            Box(3.3f, BlockHeight, 1.1f, 0.06f).Standing().Paint(0x9A6238).Topped(0xE8BE82),
            Lathe(20, (2.6f, 0), (2.55f, 0.2f), (2.35f, 0.2f), (0, 0.2f)).Stripes(20, cream, trim.Deck)
                .PaintWhere(face => face.Center.Length() > 2.3f, trim.Cloth));
    }
}
