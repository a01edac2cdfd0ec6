/*
 * Defines the special skills as a style, a night colour and a list of strokes in half screen
 * widths, so 1 is the screen's side edge. A place in All gives the resource number, which pools
 * and icons derive as index + 1. The order of strokes is their order in time and from back to
 * front. FeverPattern divides by the stroke count less one, so a pattern needs at least two.
 */
namespace Hairsplit.Content;

/// <summary>The five special skills.</summary>
internal static class FeverPatterns
{
    /// <summary>By resource number, from 1.</summary>
    public static FeverPattern[] All { get; } =
    [
        new(SlashStyles.Steel, 0x14246A, [.. Cross()]),
        new(SlashStyles.Blossom, 0x5A1450, [.. Whirl()]),
        new(SlashStyles.Thunder, 0x241A5E, [.. Storm()]),
        new(SlashStyles.Frost, 0x0C3A66, [.. Lattice()]) { IconReach = 51 },
        new(SlashStyles.Rainbow, 0x34146A, [.. Star()]) { IconReach = 50 },
    ];

    /// <summary>
    /// Hands out functions, so an icon is painted only when asked for.
    /// </summary>
    public static IEnumerable<(string, Func<Sprite>)> Icons =>
        All.Select((pattern, index) => ($"SpecialIcon{index + 1:00}", (Func<Sprite>)(() => pattern.Icon)));

    private static IEnumerable<Sweep> Cross() =>
    [
        new(new(-1.5f, 0), new(1.5f, 0), 0.34f),
        new(new(1.25f, 1.7f), new(-1.25f, -1.7f), 0.7f),
        new(new(-1.25f, 1.7f), new(1.25f, -1.7f), 0.7f),
    ];

    /// <summary>
    /// Strokes start 0.14 from the middle, 0.3 of a turn ahead of where they end, which makes them
    /// swirl. They share one bow because the pattern paints a single bowed sprite.
    /// </summary>
    private static IEnumerable<Sweep> Whirl() =>
        Enumerable.Range(0, 7).Select(i => new Sweep(Round(i / 7f + 0.3f) * 0.14f, Round(i / 7f) * 1.75f, 0.4f, Bow: 0.22f));

    private static IEnumerable<Sweep> Storm() =>
    [
        new(new(-0.75f, 1.7f), new(-1.05f, -1.2f), 0.6f),
        new(new(0.8f, 1.7f), new(1.05f, -1.2f), 0.6f),
        new(new(0.25f, 2.1f), new(-0.15f, -2.1f), 1.25f),
    ];

    /// <summary>
    /// Two crossing sets of three parallels; rung 0 comes last, so the pair through the middle
    /// finishes the pattern.
    /// </summary>
    private static IEnumerable<Sweep> Lattice() =>
        from rung in (int[])[1, -1, 0]
        from side in (int[])[1, -1]
        let middle = new Vector2(-side * 0.6f, 0.55f) * rung * 0.75f
        let reach = new Vector2(side * 1.2f, 1.4f)
        select new Sweep(middle + reach, middle - reach, 0.36f);

    /// <summary>
    /// Steps of 0.4 turn join every second of five points, and the fifth stroke ends at the first's
    /// start. Both ends overshoot by a tenth.
    /// </summary>
    private static IEnumerable<Sweep> Star() =>
        from i in Enumerable.Range(0, 5)
        let start = Round(i * 0.4f) * 1.08f
        let end = Round((i + 1) * 0.4f) * 1.08f
        select new Sweep(start + (start - end) * 0.1f, end + (end - start) * 0.1f, 0.36f);

    /// <summary>The direction at that share of a turn, clockwise from straight up.</summary>
    private static Vector2 Round(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));
}
