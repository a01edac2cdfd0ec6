using static Hairsplit.Content.Paths;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The sparks, marks and shock waves of a duel. They run in game time, since the stage stands still.</summary>
internal static class DuelEffects
{
    private static readonly Color Ember = Color.Hex(0xFF9A2E), Flare = Color.Hex(0xFFF2A0);
    private static readonly Curve Shrinking = Curve.Through((0, 1), (1, 0));

    private static Sprite Reticle => field ??= Painter.Icon(p =>
    {
        for (int corner = 0; corner < 4; corner++)
        {
            p.Stroke(Svg("M24 18 A41 41 0 0 1 76 18").Turned(45 + 90 * corner), Palette.Ink.WithAlpha(0.7f), 7);
            p.Stroke(Svg("M24 18 A41 41 0 0 1 76 18").Turned(45 + 90 * corner), Color.White, 4);
        }
    }, size: 380);

    private static Material OverAll => field ??=
        new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, IsDepthTested = false, IsTwoSided = true, HasFog = false };

    private static ParticleLayer Sparks => new()
    {
        Sprite = Lights.Sparkle,
        Life = (0.2f, 0.45f),
        Speed = (2, 5),
        Drag = 3,
        Gravity = 3,
        Size = (0.08f, 0.14f),
        Stretch = new(3.5f, 1),
        SizeOverLife = Shrinking,
        Facing = ParticleFacing.Motion,
        Colors = [Flare, Ember, Color.White],
    };

    private static ParticleLayer Flash =>
        new() { Sprite = Lights.Sparkle, Burst = 1, Life = 0.18f, Size = 1.2f, SizeOverLife = Shrinking, Colors = [Flare] };

    /// <summary>The ring round a weapon that is to be cut; its renderer starts switched off.</summary>
    public static SceneObject Mark() =>
        new("Mark") { new SpriteRenderer { Sprite = Reticle, FacesCamera = true, SharedMaterial = OverAll, Enabled = false } };

    /// <summary>A weapon breaks.</summary>
    public static SceneObject Shatter() =>
        new SceneObject("Shatter") { new ParticleSystem(Flash, Sparks with { Burst = 26 }), new ParticleEmitter() }.Hidden();

    /// <summary>Where two locked weapons grind on each other.</summary>
    public static SceneObject Grinding() => new SceneObject("Grinding")
    {
        new ParticleSystem(
            Sparks with { Rate = 110, Size = (0.1f, 0.2f), Gravity = 7 },
            Flash with { Rate = 14, Life = 0.12f, Size = (0.7f, 1.3f), Roll = (0, 90) })
        {
            Loops = true,
            PlaysOnEnable = true,
        },
    }.Hidden();

    /// <summary>Stars that circle a stunned boss's head.</summary>
    public static SceneObject Stars()
    {
        const int Count = 5;
        Mesh star = Extrude(0.07f, 0.03f, Star(5, 0.17f, 0.085f)).Paint(Tones.Gold).Glow(0.6f).At(0, 0, 0.75f).Ring(Count).ToMesh();
        return new SceneObject("Falter")
        {
            new ParticleSystem(Flash with { Size = 3, Life = 0.25f }, Sparks with { Burst = 20, Radius = 0.5f }) { PlaysOnEnable = true },
            new SceneObject("Stars")
            {
                new MeshRenderer(star, Materials.Figure),
                Tweens.Turn("", Vector3.Zero, Vector3.Up * 360, 1.2f, Curve.Linear),
                Tweens.Scale("", 0, 1, 1.2f, Curve.Through((0, 0), (0.15f, 1), (0.85f, 1), (1, 0))),
                Tweens.PlayOnEnable(""),
            },
        }.Turned(14, 0, 8).Hidden();
    }

    /// <summary>The red crescent that a blow sends at the hero, flying along +z.</summary>
    public static SceneObject ShockWave()
    {
        static Shape Crescent(float span, float girth) =>
            Tube(t => 0.005f + girth * MathF.Sin(t * MathF.PI), 6, Bend(new(-span, -0.25f, -0.5f), new(0, 0.3f, 0.5f), new(span, -0.25f, -0.5f), 12));

        Shape wave = Crescent(1.3f, 0.13f).Paint(Palette.Danger) + Crescent(1.05f, 0.055f).At(0, 0, 0.1f).Paint(Tones.Linen);
        return new SceneObject("ShockWave")
        {
            new MeshRenderer(wave.Glow().ToMesh(), Materials.Cuttable) { CastsShadows = false },
            new ParticleSystem(Sparks with { Rate = 120, Box = new(2, 0.2f, 0.2f), Colors = [Palette.Danger, Palette.Ink] })
            {
                Loops = true,
                PlaysOnEnable = true,
            },
        }.Turned(0, 0, 28);
    }

    /// <summary>What a charging boss kicks up.</summary>
    public static SceneObject Dust() => new("Dust")
    {
        new ParticleSystem(new ParticleLayer
        {
            Sprite = Lights.Glow,
            RateOverDistance = 7,
            Box = new(1.3f, 0.1f, 0.3f),
            Life = (0.5f, 0.8f),
            Speed = (0.6f, 1.6f),
            Spread = 80,
            Size = (0.6f, 1.1f),
            Colors = [Color.Hex(0xFFF6E6).WithAlpha(0.8f)],
        })
        {
            Loops = true,
            PlaysOnEnable = true,
        },
    };
}
