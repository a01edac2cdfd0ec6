/*
 * Builds the effects of play and puts them within reach of the game by name. Pools pairs pool
 * names with factories, so an object is built when its pool calls for it, while the floor splat
 * goes through Register as a template and Sheathe is called directly. The factories mix layers
 * from Sparks, change them using with expressions and wrap them by means of Emitter. The trails,
 * flashes and special skills take their look from SlashStyles and FeverPatterns, whose order sets
 * the numbers in the pool names.
 */
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Sparks;

namespace Hairsplit.Content;

/// <summary>The pooled effects: slashes and their trails, misses, explosions, the wind, and the splat on the floor.</summary>
internal static class PlayEffects
{
    /// <summary>
    /// Makes EffectSlash00 to EffectSlash04. These count from 00, whereas the trail and fever pools
    /// count from 01 to match resource numbers.
    /// </summary>
    private const int SlashColors = 5;

    /// <summary>When the sword snaps into its scabbard, in seconds from the start of the sheathing.</summary>
    private const float SwordHome = 0.75f;

    private static readonly Color Cream = Color.Hex(0xFFF6C8), Soot = Color.Hex(0x5A4E78);

    /// <summary>
    /// The slash emitters are built without layers; EquippedFlash fills them in whenever one is
    /// enabled, so a pooled object follows a change of skin. Each read of this property makes new
    /// Pool objects.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        .. Enumerable.Range(0, SlashColors).Select(color =>
            Pool.Multi($"EffectSlash{color:00}", () => Emitter("Slash").With(new EquippedFlash()))),
        .. SlashStyles.All.Select((style, index) => Pool.Multi($"Trail{index + 1:00}", style.Trail)),
        .. FeverPatterns.All.Select((pattern, index) => Pool.Single($"FeverSlash{index + 1:00}", pattern.Build)),
        Pool.Multi("EffectMiss00", Miss),
        Pool.Multi("EffectExplosion00", Explosion),
        Pool.Multi("EffectBlood", Knockout),
        Pool.Multi("EffectSportsBall00", Conjure),
        Pool.Multi("EffectGalleryBright", Bright),
        Pool.Single("EffectTrails01", Wind),
    ];

    public static void Register() => ResourceStore.RegisterTemplate(SplatEffect.TemplatePath, FloorSplat);

    /// <summary>The glint of a sword going home, just before the eye.</summary>
    public static SceneObject Sheathe()
    {
        // The twinkle has speed 0 and stays where it starts; its fixed Size replaces the range
        // that Twinkles would derive from the 1 passed in.
        ParticleLayer[] layers =
        [
            Ring(Color.White, 0.36f, 0.3f),
            Streaks(12, 2, Color.White, Coin) with { Size = (0.008f, 0.014f), IsFlat = true },
            Twinkles(1, 0, 1, Cream) with { Size = 0.24f, Life = 0.4f, Spin = 120 },
        ];
        // The delay is applied to the whole array here, so a layer added above waits as well, and
        // a Delay set above would be overwritten. The layers follow the emitter because the sword
        // may move during the wait.
        return Emitter("Sheathe", [.. layers.Select(layer => layer with { Delay = SwordHome, FollowsEmitter = true })]);
    }

    /// <summary>The blade glances off.</summary>
    private static SceneObject Miss() => Emitter(
        "Miss",
        Blast(Ink, 1.15f, 0.18f) with { Roll = 10 },
        Blast(Color.White, 0.95f, 0.18f) with { Roll = 10 },
        Streaks(12, 9, Orange, Cream) with { IsFlat = true, Radius = 0.3f, Gravity = 6 },
        Blast(Color.White, 0.85f, 0.45f) with { Sprite = Icons.Cross, Colors = [Danger], Roll = (-12, 12) });

    /// <summary>
    /// The lifetimes make the fireball cool: white is gone after 0.16 seconds, red after 0.26,
    /// yellow after at most 0.5 and orange after at most 0.65. The soot starts 0.06 late and lasts
    /// until 1.16 at the latest, so it is what remains. Keep that order when changing a Life.
    /// </summary>
    private static SceneObject Explosion() => Emitter(
        "Explosion",
        Ring(Cream, 5, 0.35f),
        Puffs(9, 8, 1.3f, Soot, Color.Hex(0x7A6E96)) with { Life = (0.7f, 1.1f), IsFlat = true, Radius = 0.3f, Delay = 0.06f },
        Blast(Color.Hex(0xE8283C), 3.8f, 0.26f),
        Puffs(9, 6.5f, 1.25f, Orange, Color.Hex(0xFF5A2B)) with { Life = (0.4f, 0.65f), IsFlat = true, Radius = 0.2f },
        Puffs(5, 3.5f, 1, Coin, Color.Hex(0xFFE96A)) with { Life = (0.3f, 0.5f), IsFlat = true },
        Blast(Color.White, 2.2f, 0.16f),
        Streaks(18, 20, Cream, Coin) with { IsFlat = true, Size = (0.08f, 0.14f) },
        Chips(10, 9, 0.24f, Ink, Soot));

    /// <summary>A boss goes down in paint and stars.</summary>
    private static SceneObject Knockout() => Emitter(
        "Knockout",
        Blast(Violet, 2.8f, 0.45f) with { Sprite = Splat },
        Blast(Video, 1.8f, 0.36f) with { Sprite = Splat },
        Drops(26, 9, 0.3f, Violet, Video, Go, Coin),
        Blast(Color.White, 1.4f, 0.18f),
        Stars(10, 8, 0.5f));

    /// <summary>The puff out of which a boss's weapon appears.</summary>
    private static SceneObject Conjure() => Emitter(
        "Conjure",
        Ring(Pink, 1.5f, 0.3f),
        Puffs(6, 2.6f, 0.45f, Color.White, Color.Hex(0xE6D2FF)) with { Life = (0.25f, 0.45f), IsFlat = true, Radius = 0.1f },
        Twinkles(6, 3.5f, 0.35f, Cream, Color.White));

    /// <summary>An exhibit is unlocked or gilded.</summary>
    private static SceneObject Bright() => Emitter(
        "Bright",
        Flash(Cream, 3.6f, 0.8f) with { Sprite = Lights.Rays, SizeOverLife = Pop, Spin = 60 },
        Ring(Color.White, 3, 0.45f),
        Twinkles(16, 4.5f, 0.5f, Cream, Color.White) with { Life = (0.5f, 0.9f), Radius = (0.2f, 0.5f), Gravity = -2 },
        Stars(9, 5, 0.3f));

    /// <summary>Kept at the camera's pose. The streaks pass on both sides and overhead, and leave the middle clear.</summary>
    private static SceneObject Wind()
    {
        // Shared by the three streams below, which set their own Offset. A streak starts around
        // 4.2 ahead and comes back towards the camera, covering 9 * 0.3 = 2.7 to 12 * 0.3 = 3.6 in
        // its life, so it fades out before it arrives. At a rate of 11, about 3.3 are alive at
        // once in a side stream.
        var streaks = new ParticleLayer
        {
            Sprite = Needle,
            Rate = 11,
            Life = 0.3f,
            Box = new(0.7f, 3.6f, 1),
            Direction = -Vector3.Forward,
            Spread = 0,
            Speed = (9, 12),
            Size = (0.022f, 0.04f),
            Stretch = new(34, 1),
            Facing = ParticleFacing.Motion,
            FollowsEmitter = true,
            Colors = [Color.White.WithAlpha(0.6f)],
            ColorOverLife = Gradient.FadeInOut,
        };
        return new SceneObject("Wind")
        {
            new SlowParticle(),
            new ParticleSystem(
                streaks with { Offset = new(-1.35f, 0, 4.2f) },
                streaks with { Offset = new(1.35f, 0, 4.2f) },
                streaks with { Offset = new(0, 2, 4.2f), Box = new(2, 0.6f, 1), Rate = 6 })
            { Loops = true },
        };
    }

    /// <summary>It lands, lies and soaks away within the second that it is given.</summary>
    private static SceneObject FloorSplat() => new SceneObject("Splatter")
    {
        new SceneObject("Blot")
        {
            // The tween scales the blot from 0 to 1 along a curve that itself returns to 0, so it
            // ends invisible: 0.92 of full size after 0.1 seconds, full at 0.75, gone at 1.
            // Scaled(0) keeps it from showing at full size before the tween's first step. The
            // parent's quarter turn lays it flat, and the lift of 0.08 keeps it clear of the
            // floor's own surface.
            new SpriteRenderer { Sprite = Splat, Size = new(1.9f), SortOrder = -1 },
            Tweens.Scale("", 0, 1, 1, Curve.Through((0, 0), (0.1f, 0.92f), (0.75f, 1), (1, 0))).Playing(),
        }.Scaled(0),
    }.At(0, 0.08f, 0).Turned(90, 0, 0);
}
