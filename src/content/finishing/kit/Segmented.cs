using MeshCutter;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// Builds logs and stalks: one mesh, and a row of segments along it that each cut that whole mesh. One segment may be a bonus,
/// shown by a gold sleeve.
/// </summary>
/// <param name="Axis">The way that it runs: right or up.</param>
/// <param name="Count">The number of segments, which is odd; they are numbered from the middle one, 0.</param>
/// <param name="Pitch">The length of a segment.</param>
/// <param name="GoldReach">How far beyond itself a bonus segment takes hits, so that a near miss counts.</param>
/// <param name="RateLift">How far above a bonus segment its rate pops up.</param>
internal sealed record Segmented(Vector3 Axis, int Count, float Pitch, Vector3 GoldReach, float RateLift = 0)
{
    public const float BonusRate = 0.1f;

    private const float SleeveThickness = 0.035f;

    /// <summary>Keeps cheese yellow and carrots orange in the worlds of dusk and night.</summary>
    private const float OwnLight = 0.3f;

    public SceneObject Build(SegmentedLook look, int variety, int? gold)
    {
        Shape body = look.Body(variety).Glow(OwnLight);
        var whole = new SceneObject("Segmented") { new MeshCombineObject() };
        SceneObject? shine = null;
        if (gold is { } place)
        {
            Vector2 girth = look.Girth(place * Pitch);
            body += Sleeve(girth).At(Axis * (place * Pitch));
            shine = whole.Add(FinishingEffects.Shine().At(Axis * (place * Pitch) - Vector3.Forward * (girth.Y - 0.02f)));
        }

        MeshRenderer renderer = whole.Add(new SceneObject("Mesh")).Add(body.ToRenderer(Materials.Cuttable, Materials.Gold));
        ParticleEmitter chips = whole.Add(FinishingEffects.Chips(look.Chips)).Require<ParticleEmitter>();
        var segments = new List<MeshCombineChildObject>();
        for (int number = -Count / 2; number <= Count / 2; number++)
        {
            Vector3 lift = number == gold ? Vector3.Up * RateLift : Vector3.Zero;
            var segment = new MeshCombineChildObject
            {
                _collider = new BoxCollider
                {
                    Size = SizeOf(look, number) + (number == gold ? GoldReach * 2 : default),
                    Center = -lift,
                    IsTrigger = true,
                },
                _renderer = renderer,
                _defeat_effect = number == gold ? whole.Add(FinishingEffects.GoldBurst()).Require<ParticleEmitter>() : chips,
                _inactive_objs = shine is null ? [] : [shine],
            };
            if (number == gold)
                segment.SetBambooType(MeshCombineChildObject.eType.Bonus, BonusRate);

            var target = new CutterTarget { Mesh = renderer.Transform, CutMaterial = look.Inside() };
            whole.Add(new SceneObject("Segment") { segment, segment._collider, target }
                .At(Axis * (number * Pitch) + lift).OnLayer(GameSettings.eLayer.CutObject));
            segments.Add(segment);
        }

        foreach (MeshCombineChildObject segment in segments)
            segments.ForEach(neighbour => segment.AddCollider(neighbour._collider!));
        return whole;
    }

    private Vector3 SizeOf(SegmentedLook look, int number)
    {
        const float LeastWidth = 0.24f;
        Vector2 size = Vector2.Max(look.Girth(number * Pitch) * 2, new Vector2(LeastWidth));
        return Axis == Vector3.Up ? new Vector3(size.X, Pitch, size.Y) : new Vector3(Pitch, LogGroups.LogHeight, size.Y);
    }

    /// <summary>A gold band between violet rims, with a ruby star, which stands out on yellow things too.</summary>
    private Shape Sleeve(Vector2 girth)
    {
        Vector2 outer = girth + new Vector2(SleeveThickness);
        Shape band = Cylinder(1, Pitch * 0.92f).Scaled(outer.X, 1, outer.Y).InSubMesh(1);
        Shape rims = Cylinder(1, 0.035f).Scaled(outer.X + 0.015f, 1, outer.Y + 0.015f).Row(2, 0, Pitch * 0.9f, 0).Paint(0x7B2FD6);
        Shape star = Extrude(0.07f, 0.03f, Star(5, 0.11f, 0.052f)).Paint(0xFF2E63).Glow(0.5f).At(0, 0, -outer.Y);

        // A log is seen from above.
        return (band + rims).Pointing(Axis) + (Axis == Vector3.Up ? star : star.Turned(22, 0, 0));
    }
}
