/*
 * Builds the particle effects for cuts and coins from a few shared layer recipes. Flash, Stars and
 * Coins give a new ParticleLayer at each read, and the bursts vary them by `with` before passing
 * them to Emitter. Emitter adds a ParticleEmitter and a SoundCue, then returns the object hidden,
 * so the sound waits until the object is shown. Shine goes round Emitter: it loops by itself and
 * is silent.
 */
namespace Hairsplit.Content;

/// <summary>The sparks, chips and coins of the finishing games.</summary>
internal static class FinishingEffects
{
    private static readonly Color Gleam = Color.Hex(0xFFE98A);
    private static readonly Curve Shrink = Curve.Through((0.5f, 1), (1, 0));
    /// <summary>
    /// Starts and ends at nothing, so a sparkle neither pops in nor out: with Shine's life of 0.55
    /// s it is largest after 0.22 s.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Through((0, 0), (0.4f, 1), (1, 0));

    private static ParticleLayer Flash => new() { Sprite = Lights.Glow, Burst = 1, Life = 0.18f, Size = 1.1f };

    private static ParticleLayer Stars => new()
    {
        Sprite = Lights.Sparkle,
        Burst = 6,
        Life = (0.3f, 0.6f),
        Speed = (2, 5),
        Drag = 4,
        Size = (0.2f, 0.4f),
        SizeOverLife = Shrink,
        Colors = [Gleam, Color.White],
    };

    private static ParticleLayer Coins => new()
    {
        Sprite = Icons.Coin,
        Burst = 2,
        Life = (0.6f, 0.8f),
        Direction = new Vector3(0, 1, -0.3f),
        Spread = 50,
        Speed = (2.5f, 4),
        Gravity = 9,
        Size = (0.18f, 0.24f),
        SizeOverLife = Shrink,
        ColorOverLife = Gradient.White,
        Tumble = (200, 500),
    };

    /// <summary>The twinkle that never leaves a bonus segment.</summary>
    public static SceneObject Shine() => new("Shine")
    {
        new SpriteRenderer
        {
            Sprite = Lights.Glow,
            Color = Color.Hex(0xFFA020).WithAlpha(0.25f),
            FacesCamera = true,
            SharedMaterial = Materials.Light,
        },
        Tweens.Scale("pulse", 0.75f, 1, 0.45f).PingPong().Playing(),
        new ParticleSystem(
            new ParticleLayer
            {
                Sprite = Lights.Sparkle,
                Rate = 4,
                Life = 0.55f,
                Box = new Vector3(0.5f, 0.45f, 0),
                Size = (0.18f, 0.32f),
                SizeOverLife = Twinkle,
                ColorOverLife = Gradient.White,
                FollowsEmitter = true,
            })
        {
            // Shine has no ParticleEmitter to start it, so it must play as soon as it is enabled.
            Loops = true,
            PlaysOnEnable = true,
        },
    };

    /// <summary>
    /// Segmented makes one of these for a whole log or stalk, and every segment but the gold one
    /// shares its emitter.
    /// </summary>
    public static SceneObject Chips(Hue[] hues) =>
        Emitter("Chips", GameConstant.eSE.Slash, Flash with { Size = 0.7f }, Crumbs(hues));

    /// <summary>
    /// Each hue gives one entry in Colors; a null array throws in ConvertAll.
    /// </summary>
    private static ParticleLayer Crumbs(Hue[] hues) => new()
    {
        Sprite = Plates.Circle,
        Burst = 14,
        Life = (0.4f, 0.7f),
        Radius = (0.1f, 0.3f),
        Speed = (1.5f, 4),
        Gravity = 7,
        Size = (0.04f, 0.09f),
        Stretch = new Vector2(1.8f, 1),
        Facing = ParticleFacing.Motion,
        SizeOverLife = Shrink,
        ColorOverLife = Gradient.White,
        Colors = Array.ConvertAll(hues, hue => hue.Color),
    };

    /// <summary>
    /// Segmented gives this to the gold segment in place of the chips. It throws 1 flash, 6 stars
    /// and 2 coins.
    /// </summary>
    public static SceneObject GoldBurst() =>
        Emitter("GoldBurst", GameConstant.eSE.StorageSwordEnd, Flash with { Colors = [Gleam] }, Stars, Coins);

    /// <summary>
    /// The coins keep their gravity, spread and tumble from Coins, but lean the other way in depth:
    /// 0.5 here against -0.3 there.
    /// </summary>
    public static SceneObject CoinFountain() => Emitter(
        "CoinFountain",
        GameConstant.eSE.BossDefeat,
        Flash with { Size = 4, Life = 0.22f, Colors = [Gleam] },
        Stars with { Burst = 14, Speed = (4, 9), Size = (0.2f, 0.4f) },
        Coins with
        {
            Burst = 40,
            Life = (0.8f, 1.1f),
            Offset = Vector3.Forward * 0.4f,
            Box = new Vector3(1.2f, 1.6f, 0),
            Direction = new Vector3(0, 1, 0.5f),
            Speed = (3, 7),
        });

    /// <summary>
    /// PlaysOnEnable is off, so showing the object sets off the sound but not the particles.
    /// Segmented finds the ParticleEmitter by Require, so it has to stay on this object.
    /// </summary>
    private static SceneObject Emitter(string name, GameConstant.eSE sound, params ParticleLayer[] layers) =>
        new SceneObject(name)
        {
            new ParticleSystem(layers) { PlaysOnEnable = false },
            new ParticleEmitter(),
            new SoundCue { Sound = sound },
        }.Hidden();
}
