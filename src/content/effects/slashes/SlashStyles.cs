/*
 * Describes the slash skins as data that SlashStyle turns into streaks, trails, flashes and icons.
 * A strand has a colour, a function for its width and an optional one for its offset from the
 * middle line; both take t from 0 at the head to 1 at the tail. The shape functions at the end are
 * combined in these, nearly all resting on Taper, which is widest near t = 0.4 and 0 outside the
 * stroke. Static members initialise in textual order, so the shared layers and Spectrum must stay
 * above the styles, and All below them.
 */
namespace Hairsplit.Content;

/// <summary>The ten slash-effect skins.</summary>
internal static class SlashStyles
{
    private const uint White = 0xFFFFFF;

    /// <summary>
    /// Rainbow centres its bands with 2.5, half of six less one, so another colour here needs a new
    /// middle there.
    /// </summary>
    private static readonly uint[] Spectrum = [0xFF4D5E, 0xFF9A2B, 0xFFE23A, 0x4CE07A, 0x3FB4FF, 0xA566FF];

    /// <summary>
    /// Has no sprite and no count: SlashStyle.Motes adds the sprite, and the flash, scar or trail
    /// sets how many appear.
    /// </summary>
    private static readonly ParticleLayer Scatter = new()
    {
        Life = (0.4f, 0.7f),
        Speed = (2.5f, 6),
        Drag = 4,
        Size = (0.16f, 0.32f),
        SizeOverLife = Sparks.Pop,
        ColorOverLife = Gradient.White,
    };

    private static readonly ParticleLayer Flutter = Scatter with
    {
        Life = (0.7f, 1.1f),
        Gravity = 2.6f,
        Sway = 0.1f,
        Roll = (0, 360),
        Spin = (-200, 200),
        Tumble = (120, 380),
    };

    /// <summary>
    /// Each strand is narrower than the one behind it, which leaves the darker colours as rims. The
    /// first also gives the glow its outline.
    /// </summary>
    public static SlashStyle Steel { get; } = new()
    {
        Strands = [new(0x2C8CFF, Taper), new(0x7FE0FF, t => Taper(t) * 0.74f), new(White, t => Taper(t) * 0.46f)],
        Glow = 0x4FC3FF,
        Mote = Motes.Glint,
        Drift = Scatter,
        Girth = 0.75f,
        Linger = 0.2f,
    };

    /// <summary>
    /// The last two strands are loose wisps on opposite sides. Scaling and shifting t places them:
    /// the first runs from about 0.12 to 0.71, the second from about 0.35 to 0.94. Taper's cut-off
    /// to 0 keeps them from showing elsewhere.
    /// </summary>
    public static SlashStyle Blossom { get; } = new()
    {
        Strands =
        [
            new(0xFF4AAE, t => Taper(t) * 0.56f),
            new(0xFFB0DE, t => Taper(t) * 0.42f),
            new(White, t => Taper(t) * 0.22f),
            new(0xFFD8F0, t => Taper(t * 1.7f - 0.2f) * 0.13f, t => Taper(t) * 0.84f),
            new(0xFFD8F0, t => Taper(t * 1.7f - 0.6f) * 0.13f, t => Taper(t) * -0.9f),
        ],
        Glow = 0xFF74B8,
        Mote = Motes.Blossom,
        Girth = 1.1f,
        Drift = Flutter with { Size = (0.2f, 0.36f) },
        Linger = 0.3f,
    };

    /// <summary>
    /// The green strands swing by opposite amounts and cross at t = 0.2, 0.4, 0.6 and 0.8. The pale
    /// stem is listed between them, so one passes behind it and the other in front.
    /// </summary>
    public static SlashStyle Vine { get; } = new()
    {
        Strands =
        [
            new(0x1E9E4A, t => Taper(t) * 0.34f, t => Wave(t, 2.5f) * 0.66f),
            new(0xF2FFD0, t => Taper(t) * 0.3f),
            new(0x7BE03C, t => Taper(t) * 0.3f, t => Wave(t, 2.5f) * -0.66f),
        ],
        Glow = 0x5FE06A,
        Mote = Motes.Leaf,
        Drift = Flutter with { Size = (0.24f, 0.42f), Sway = 0.2f },
        Linger = 0.28f,
    };

    /// <summary>
    /// Range(-2, 5) yields -2 to 2, the five lines of a stave. They share the backdrop's wave, so
    /// they stay on it, and their spacing shrinks with Taper until they meet at both ends.
    /// </summary>
    public static SlashStyle Melody { get; } = new()
    {
        Strands =
        [
            new(0x7A3CE0, t => Taper(t) * 0.86f, t => Wave(t, 1) * 0.14f),
            .. Enumerable.Range(-2, 5).Select(line =>
                new Strand(0xFBEFFF, t => Taper(t) * 0.07f, t => Wave(t, 1) * 0.14f + Taper(t) * line * 0.31f)),
        ],
        Glow = 0xC07BFF,
        Mote = Motes.Note,
        Girth = 1.05f,
        Linger = 0.3f,
        Drift = Scatter with { Life = (0.7f, 1), Size = (0.26f, 0.42f), Gravity = -2.5f, Sway = 0.12f, Roll = (-25, 25) },
    };

    /// <summary>
    /// All three strands share Zigzag as their offset, so the narrower ones stay centred in the
    /// wider.
    /// </summary>
    public static SlashStyle Thunder { get; } = new()
    {
        Strands =
        [
            new(0xFF9A1E, t => Taper(t) * 0.5f, Zigzag),
            new(0xFFE23A, t => Taper(t) * 0.37f, Zigzag),
            new(White, t => Taper(t) * 0.17f, Zigzag),
        ],
        Glow = 0xFFE23A,
        Mote = Motes.Bolt,
        Girth = 1.3f,
        Linger = 0.18f,
        Drift = Scatter with { Life = (0.2f, 0.45f), Speed = (5, 11), Drag = 8, Size = (0.26f, 0.44f), Roll = (-50, 50) },
    };

    /// <summary>
    /// The outer width grows from 0.42 to 1 of the taper nine times, dropping back sharply. Both
    /// jagged strands use 9, so their notches line up.
    /// </summary>
    public static SlashStyle Frost { get; } = new()
    {
        Strands =
        [
            new(0x35A8F0, t => Taper(t) * (0.42f + 0.58f * Teeth(t, 9))),
            new(0xB8F4FF, t => Taper(t) * (0.24f + 0.5f * Teeth(t, 9))),
            new(White, t => Taper(t) * 0.2f),
        ],
        Glow = 0x9FF0FF,
        Mote = Motes.Snowflake,
        Girth = 1.15f,
        Linger = 0.32f,
        Drift = Scatter with { Life = (0.8f, 1.2f), Size = (0.2f, 0.42f), Gravity = 1.6f, Spin = (-120, 120) },
    };

    /// <summary>
    /// Multiplying t makes the hotter colours end sooner: orange at about 0.89, yellow at 0.74 and
    /// white at 0.5, which leaves a red tail.
    /// </summary>
    public static SlashStyle Blaze { get; } = new()
    {
        Strands =
        [
            new(0xE8283C, t => Taper(t) * (0.55f + 0.33f * Tongues(t, 6)), t => Wave(t, 3) * 0.12f),
            new(0xFF8A1E, t => Taper(t * 1.12f) * (0.38f + 0.27f * Tongues(t, 6)), t => Wave(t, 3) * 0.14f),
            new(0xFFE23A, t => Taper(t * 1.35f) * (0.22f + 0.2f * Tongues(t, 6)), t => Wave(t, 3) * 0.14f),
            new(White, t => Taper(t * 2) * 0.16f),
        ],
        Glow = 0xFF7A2E,
        Mote = Motes.Flame,
        Girth = 1.45f,
        Linger = 0.27f,
        Drift = Scatter with { Size = (0.26f, 0.5f), Speed = (1, 3.5f), Gravity = -7, Roll = (-15, 15) },
    };

    /// <summary>
    /// The white strand is blanked in every third of 16 steps, which breaks it into dashes.
    /// </summary>
    public static SlashStyle Arcade { get; } = new()
    {
        Strands =
        [
            new(0x0E7A5A, t => Blocks(t, 4)),
            new(0x2CF08A, t => Blocks(t, 3) * 0.75f),
            new(White, t => (int)(t * 16) % 3 == 2 ? 0 : Blocks(t * 1.2f, 1) * 0.25f),
        ],
        Glow = 0x2CF0A0,
        Mote = Motes.PixelHeart,
        Girth = 0.95f,
        Linger = 0.26f,
        Drift = Scatter with { Size = (0.2f, 0.34f), Speed = (2, 4.5f), Drag = 1, Gravity = 8, Spread = 110 },
    };

    /// <summary>
    /// Seven beads match 3.5 turns of the wave, which has seven crests and troughs, so beads sit
    /// alternately on either side of the middle line.
    /// </summary>
    public static SlashStyle Midnight { get; } = new()
    {
        Strands =
        [
            new(0xFF8AF0, Taper),
            new(0x7A3CE0, t => Taper(t) * 0.86f),
            new(0x1E1450, t => Taper(t) * 0.66f),
            new(0xFFF2B0, t => Taper(t) * Beads(t, 7) * 0.26f, t => Wave(t, 3.5f) * 0.3f),
        ],
        Glow = 0xB45CFF,
        Mote = Motes.Moon,
        Girth = 1.25f,
        Linger = 0.34f,
        Drift = Scatter with { Life = (0.8f, 1.2f), Size = (0.18f, 0.4f), Roll = (-40, 40), Spin = (-50, 50) },
    };

    /// <summary>
    /// The bands lie at offsets from 0.7 to -0.7 in steps of 0.28. The white strand behind them
    /// shows as the border.
    /// </summary>
    public static SlashStyle Rainbow { get; } = new()
    {
        Strands =
        [
            new(White, Taper),
            .. Spectrum.Select((hue, band) => new Strand(hue, t => Taper(t) * 0.15f, t => Taper(t) * (2.5f - band) * 0.28f)),
        ],
        Glow = 0xFFE98A,
        Mote = Motes.Star,
        Girth = 1.35f,
        Linger = 0.36f,
        Drift = Scatter with { Life = (0.6f, 1), Size = (0.2f, 0.44f), Speed = (2, 6), Gravity = 4, Spin = (-300, 300) },
    };

    /// <summary>By resource number, from 1.</summary>
    public static SlashStyle[] All { get; } = [Steel, Blossom, Vine, Melody, Thunder, Frost, Blaze, Arcade, Midnight, Rainbow];

    public static IEnumerable<(string, Func<Sprite>)> Icons =>
        All.Select((style, index) => ($"trailIcon{index + 1:00}", (Func<Sprite>)(() => style.Icon)));

    /// <summary>A keen head, the belly at about a third, and a long tail.</summary>
    private static float Taper(float t) => t is <= 0 or >= 1 ? 0 : MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, 0.76f)));

    /// <summary>
    /// The factor Taper brings the swing to 0 at both ends, so a waving strand still starts and
    /// ends on the middle line.
    /// </summary>
    private static float Wave(float t, float turns) => Taper(t) * MathF.Sin(t * turns * MathF.Tau);

    /// <summary>
    /// Climbs during 80% of a tooth and falls back in the other 20%, from -0.5 to 0.5. The square
    /// root keeps the swing wide near the ends: a taper of 0.25 still gives half of it.
    /// </summary>
    private static float Zigzag(float t) =>
        MathF.Sqrt(Taper(t)) * (MathF.Min(Teeth(t, 4.5f) / 0.8f, (1 - Teeth(t, 4.5f)) / 0.2f) - 0.5f);

    /// <summary>
    /// A sawtooth from 0 up to 1, count times along the stroke: t = 0.25 with 9 teeth gives 2.25,
    /// hence 0.25.
    /// </summary>
    private static float Teeth(float t, float count) => Maths.Repeat(t * count, 1);

    /// <summary>
    /// The power hollows the rise, so a tongue stays low and then licks up: halfway along it is
    /// only about 0.29.
    /// </summary>
    private static float Tongues(float t, int count) => MathF.Pow(Teeth(t, count), 1.8f);

    /// <summary>
    /// Full at a tooth's middle and 0 in its outer sixths. Max must come before the square, which
    /// would turn the negative values there into positive widths.
    /// </summary>
    private static float Beads(float t, int count) => MathF.Pow(MathF.Max(0, 1 - MathF.Abs(Teeth(t, count) - 0.5f) * 3), 2);

    /// <summary>
    /// Samples the taper at the middle of one of 16 steps, then rounds it to a level. At t = 0.05
    /// it samples 0.031, where the taper is about 0.22: 4 levels give 0.25, 1 level gives 0. Levels
    /// must not be 0, as it is the divisor.
    /// </summary>
    private static float Blocks(float t, int levels) => MathF.Round(Taper((MathF.Floor(t * 16) + 0.5f) / 16) * levels) / levels;
}
