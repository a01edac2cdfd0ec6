using static Hairsplit.Content.Sparks;

namespace Hairsplit.Content;

/// <summary>The small effects that bullets and guns carry with them.</summary>
internal static class BulletEffects
{
    private static readonly Color Ember = Color.Hex(0xFFE23A);

    /// <summary>An object with a <see cref="TrailRenderer"/>. It still hangs in the air when time slows.</summary>
    public static SceneObject Trail() => new("Trail")
    {
        new TrailRenderer
        {
            Time = 1.3f, StartWidth = 0.55f, EndWidth = 0.05f,
            Colors = new(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)),
        },
    };

    /// <summary>The bits that fly from a cut; an object with a <see cref="ParticleEmitter"/>.</summary>
    public static SceneObject Crumbs(CutLook look)
    {
        Color[] colors = [look.Inside, look.Inside.Lighter(0.35f)];
        ParticleLayer bits = look.IsJuicy ? Drops(16, 5, 0.17f, colors) : Chips(12, 4.5f, 0.16f, colors);
        return Emitter("Crumbs", bits with { Radius = (0.1f, 0.3f) });
    }

    /// <summary>The burst of a paint bag that was struck in the body; an object with a <see cref="ParticleEmitter"/>.</summary>
    public static SceneObject PaintBurst(Hue paint) => Emitter(
        "Burst", Blast(paint, 2.6f, 0.4f) with { Sprite = Splat }, Drops(26, 9, 0.34f, paint, paint.Lighter(0.3f)));

    /// <summary>The sparkler at the end of a bomb's fuse, in the bomb's space.</summary>
    public static SceneObject Fuse()
    {
        ParticleLayer[] layers =
        [
            Blast(Palette.Orange, 0.5f, 0.14f) with { Rate = 18 },
            Blast(Ember, 0.32f, 0.12f) with { Rate = 20 },
            Streaks(0, 3, Color.White, Ember) with { Rate = 36, Size = (0.02f, 0.035f), IsFlat = true },
        ];
        layers = Array.ConvertAll(layers, layer => layer with { FollowsEmitter = true });
        var fire = new ParticleSystem(layers) { Loops = true, PlaysOnEnable = true };
        return new SceneObject("Fire") { fire }.At(BulletLooks.FuseTip);
    }

    /// <summary>The flash and the smoke at a muzzle; +z is the line of fire.</summary>
    public static SceneObject Muzzle() => new("Muzzle")
    {
        new ParticleSystem(
            Puffs(8, 5.5f, 0.8f, Color.White) with { IsFlat = true, Radius = 0.35f, Life = (0.3f, 0.5f) },
            Blast(Palette.Orange, 2.5f, 0.17f),
            Blast(Ember, 1.8f, 0.15f),
            Streaks(8, 10, Ember, Color.White) with { Direction = Vector3.Forward, Spread = 50 }),
    };

    /// <summary>The count on a numbered block.</summary>
    public static WorldLabel Number() => new() { Style = Kit.Inked(0.62f) with { Shrinks = false } };
}
