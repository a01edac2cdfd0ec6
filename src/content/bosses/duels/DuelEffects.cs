using static Hairsplit.Content.Paths;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The sparks, marks and shock waves of a duel. They run in game time, since the stage stands still.</summary>
internal static class DuelEffects
{
    private static readonly Color Ember = Color.Hex(0xFF9A2E), Flare = Color.Hex(0xFFF2A0);

    private static Sprite Reticle => field ??= Painter.Icon(p =>
    {
        for (int corner = 0; corner < 4; corner++)
        {
            SkiaSharp.SKPath arc = Svg("M31 12.5 A42 42 0 0 1 69 12.5").Turned(45 + 90 * corner);
            p.Stroke(arc, Palette.Ink, 6.5f);
            p.Stroke(arc, Color.White, 4);
        }
    }, size: 380);

    private static Sprite Crescent => field ??= Painter.Sprite(600, 200, p =>
    {
        p.Fill(Svg("M4 190 Q300 -170 596 190 Q300 40 4 190Z"), Palette.Ink);
        p.Fill(Svg("M34 168 Q300 -128 566 168 Q300 36 34 168Z"), Palette.Danger);
        p.Fill(Svg("M90 122 Q300 -60 510 122 Q300 8 90 122Z"), Color.White);
    });

    /// <summary>The ring round a weapon that is to be cut; its renderer starts switched off.</summary>
    public static SceneObject Mark() => new("Mark")
    {
        new SpriteRenderer { Sprite = Reticle, FacesCamera = true, SharedMaterial = Sparks.OnTop, Enabled = false },
    };

    /// <summary>A weapon breaks.</summary>
    public static SceneObject Shatter() =>
        Sparks.Emitter("Shatter", Sparks.Streaks(14, 7, Flare, Ember), Sparks.Chips(8, 3, 0.1f, Palette.Steel, Ember)).Hidden();

    /// <summary>Where two locked weapons grind on each other.</summary>
    public static SceneObject Grinding() => Steady(
        "Grinding",
        Sparks.OnTop,
        Sparks.Streaks(12, 9, Flare, Ember, Color.White) with { Rate = 90, Gravity = 6, Size = (0.03f, 0.06f) },
        Sparks.Blast(Ember, 0.62f, 0.12f) with { Rate = 16 },
        Sparks.Blast(Flare, 0.4f, 0.1f) with { Rate = 20 }).Hidden();

    /// <summary>Stars that circle a stunned boss's head.</summary>
    public static SceneObject Stars()
    {
        const float Seconds = 1.2f;
        Shape star = Extrude(0.07f, 0.03f, Star(5, 0.17f, 0.085f)).Paint(Tones.Gold).Glow(0.6f);
        return new SceneObject("Falter")
        {
            new ParticleSystem(Sparks.Ring(Flare, 3, 0.35f), Sparks.Stars(9, 6, 0.3f)) { PlaysOnEnable = true },
            new SceneObject("Stars")
            {
                star.At(0, 0, 0.85f).Ring(5).ToRenderer(Materials.Figure),
                Tweens.Turn("", Vector3.Zero, Vector3.Up * 360, Seconds, Curve.Linear),
                Tweens.Scale("", 0, 1, Seconds, Curve.Through((0, 0), (0.15f, 1), (0.85f, 1), (1, 0))),
                Tweens.PlayOnEnable(""),
            },
        }.Turned(18, 0, 8).Hidden();
    }

    /// <summary>The red crescent that a blow sends at the hero, flying along +z.</summary>
    public static SceneObject ShockWave() => new SceneObject("ShockWave")
    {
        new SpriteRenderer { Sprite = Crescent, Size = new(2.4f, 0.8f) },
        Tweens.Scale("", 0, 1, 0.2f, Curve.EaseIn),
        Tweens.PlayOnEnable(""),
        Steady("Wake", null, Sparks.Streaks(0, 6, Palette.Danger, Palette.Ink) with { Rate = 90, Box = new(2, 0.3f, 0) }),
    }.Turned(0, 0, 28);

    /// <summary>What a charging boss kicks up.</summary>
    public static SceneObject Dust()
    {
        ParticleLayer puffs = Sparks.Puffs(0, 2.5f, 0.8f, Color.Hex(0xFFF6E6));
        return Steady("Dust", null, puffs with { RateOverDistance = 4, Box = new(1.7f, 0.1f, 0.3f), Spread = 80 })
            .At(0, 0.2f, -0.5f);
    }

    private static SceneObject Steady(string name, Material? material, params ParticleLayer[] layers) =>
        new(name) { new ParticleSystem(layers) { SharedMaterial = material, Loops = true, PlaysOnEnable = true } };
}
