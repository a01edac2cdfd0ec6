namespace Hairsplit.Content;

/// <summary>The small effects that bullets and guns carry with them.</summary>
internal static class BulletEffects
{
    /// <summary>An object with a <see cref="TrailRenderer"/>.</summary>
    public static SceneObject Trail() =>
        new("Trail") { new TrailRenderer { Time = 0.25f, StartWidth = 0.3f, EndWidth = 0, Colors = Gradient.FadeOut } };

    /// <summary>The bits that fly from a cut; an object with a <see cref="ParticleEmitter"/>.</summary>
    public static SceneObject Crumbs(Hue inside) => PlayEffects.Emitter(
        "Crumbs", new ParticleLayer { Burst = 10, Life = (0.3f, 0.6f), Speed = (1.5f, 4), Gravity = 6, Size = (0.04f, 0.09f), Colors = [inside] });

    /// <summary>The burst of a paint bag that was struck in the body; an object with a <see cref="ParticleEmitter"/>.</summary>
    public static SceneObject PaintBurst(Hue paint) => PlayEffects.Emitter(
        "Burst", new ParticleLayer { Burst = 24, Life = (0.3f, 0.6f), Speed = (3, 7), Size = (0.1f, 0.25f), Colors = [paint] });

    /// <summary>The sparks at the end of a bomb's fuse, in the bomb's space.</summary>
    public static SceneObject Fuse() => new SceneObject("Fire")
    {
        new ParticleSystem(new ParticleLayer { Rate = 40, Life = 0.25f, Speed = 1, Size = 0.06f, Colors = [Color.Hex(0xFFD23A)], FollowsEmitter = true })
        {
            Loops = true,
            PlaysOnEnable = true,
        },
    }.At(0, 0.95f, 0);

    /// <summary>The flash at a muzzle; +z is the line of fire.</summary>
    public static SceneObject Muzzle() => new("Muzzle")
    {
        new ParticleSystem(new ParticleLayer { Burst = 12, Life = (0.15f, 0.35f), Speed = (1, 4), Size = (0.1f, 0.25f), Colors = [Color.Hex(0xFFE9A0)] }),
    };

    /// <summary>The count on a numbered block.</summary>
    public static WorldLabel Number() => new() { Style = new TextStyle { Size = 0.66f } };
}
