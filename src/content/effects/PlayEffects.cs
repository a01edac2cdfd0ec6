namespace Hairsplit.Content;

/// <summary>The pooled effects of stage play: slashes, trails, the miss, the explosion, the wind and the splat.</summary>
internal static class PlayEffects
{
    private static readonly Color[] SlashColors =
        [Color.Hex(0x5FD0FF), Color.Hex(0xFF5A6E), Color.Hex(0x5FF08A), Color.Hex(0xC07BFF), Color.Hex(0xFFE23A)];

    public static IEnumerable<Pool> Pools =>
    [
        .. SlashColors.Select((color, type) => Pool.Multi($"EffectSlash{type:00}", () => Slash(color))),
        .. Enumerable.Range(1, 10).Select(number => Pool.Multi($"Trail{number:00}", () => Trail(SlashColors[(number - 1) % 5]))),
        .. Enumerable.Range(1, 5).Select(number => Pool.Single($"FeverSlash{number:00}", Fever)),
        Pool.Multi("EffectMiss00", () => Emitter("Miss", Sparks(Color.Hex(0xFF4D5E), 12, 4))),
        Pool.Multi("EffectExplosion00", () => Emitter("Explosion", Sparks(Color.Hex(0xFF8E2B), 40, 9))),
        Pool.Single("EffectTrails01", Wind),
    ];

    public static void Register() => ResourceStore.RegisterTemplate(
        SplatEffect.TemplatePath, () => new SceneObject("Splatter") { new SpriteRenderer { Size = new(0.6f) } }.At(0, 0.08f, 0).Turned(90, 0, 0));

    public static SceneObject Emitter(string name, params ParticleLayer[] layers) =>
        new(name) { new ParticleEmitter(), new ParticleSystem(layers) };

    /// <summary>The flash of a sword going home, just before the eye.</summary>
    public static SceneObject Sheathe() => Emitter("Sheathe", Sparks(Color.White, 10, 0.6f) with { Delay = 0.75f, Size = 0.012f });

    private static ParticleLayer Sparks(Color color, int count, float speed) =>
        new() { Burst = count, Life = (0.2f, 0.4f), Speed = (speed / 2, speed), Size = (0.04f, 0.08f), Colors = [color] };

    /// <summary>Its x axis lies along the stroke.</summary>
    private static SceneObject Slash(Color color) => Emitter("Slash", Sparks(color, 12, 5));

    /// <summary>Drawn by the interface camera, where a metre is 100 pixels.</summary>
    private static SceneObject Trail(Color color) =>
        new SceneObject("Trail") { new TrailRenderer { Time = 0.2f, StartWidth = 0.3f, EndWidth = 0 } }.OnLayer((int)GameSettings.eLayer.UI);

    /// <summary>Kept at the camera's pose.</summary>
    private static SceneObject Wind() => new("Wind") { new SlowParticle(), new ParticleSystem() { Loops = true } };

    private static SceneObject Fever() => new SceneObject("Fever")
    {
        new FeverSlash(),
        new HeldToCamera(),
        HeroSword.Build().Named("SwordModel"),
        new SceneObject("Slashes") { Tweens.Scale("slash", 0, 1, 0.3f) },
    }.Hidden();
}
