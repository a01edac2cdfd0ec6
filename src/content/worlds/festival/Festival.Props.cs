/*
 * Builds the props of the festive sets: coins, columns, tents, presents, balloons, arches, a
 * trophy and confetti. The scenery methods place them in plots, while WithBalloons takes a plot
 * and returns one with a swaying bunch added. The Party colours link the pieces: the balloon
 * builders index into them, and Confetti makes a tile of each.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Festival
{
    private static readonly Hue Rose = 0xFF8CB0, Sun = 0xFFD860, Mint = 0x78E4C0, Blue = 0x78C0FF, Lilac = 0xC0A0FF;
    private static readonly Hue White = 0xFFFFFF;
    /// <summary>
    /// Has to stay below the colours it lists: static fields are initialised in textual order, so
    /// higher up it would copy default values.
    /// </summary>
    private static readonly Hue[] Party = [Rose, Sun, Mint, Blue, Lilac];

    private static Shape Coin => field ??= Cylinder(0.55f, 0.2f, 8).Flat().Paint(0xFFB840).Topped(Sun).Glow(0.3f);

    private static Shape StarColumn => field ??=
        Lathe(8, (0.5f, 0), (0.5f, 0.35f), (0.32f, 0.5f), (0.28f, 2.8f), (0.5f, 3.1f)).Flat().Paint(0xFFF4E8).Band(0, 0.5f, Sun)
            .Band(2.8f, 4, Sun)
        + Extrude(0.2f, 0, Star(5, 0.6f, 0.3f)).Paint(Sun).Glow(0.8f).Raised(3.55f);

    /// <summary>
    /// The last turn comes after the coin has been moved out, so it swings the coin round the heap
    /// instead of spinning it in place. The five angles run from -30 to 82. Odd coins lie 0.7 lower
    /// and 0.6 further out, down the slope.
    /// </summary>
    public static Shape Hoard() => Group(
        Knoll(2.6f, 2.2f, 0xFFB840, 0xFFEC90).Mottled(0.14f).Glow(0.3f),
        Gem(0.6f, isCoarse: true).Paint(Blue).Mottled(0.3f).Glow(0.5f).Raised(2.5f),
        Many(5, i => Coin.Turned(-50, 0, 0).At(0, 1.6f - i % 2 * 0.7f, -1.5f - i % 2 * 0.6f).Turned(0, i * 28 - 30, 0)));

    /// <summary>
    /// The middles of the wall's 14 flat sides lie 3 cos(180 / 14), about 2.925, from the axis, so
    /// a door at 2.93 is just clear of them.
    /// </summary>
    private static Shape Tent(Hue hue) => Group(
        Lathe(14, (3, 0), (2.9f, 2.6f), (3.3f, 2.6f), (3.3f, 3.1f), (1.3f, 4.5f), (0, 6.6f)).Flat().Stripes(14, hue, White)
            .Band(2.7f, 3, Sun).Glow(0.2f),
        Plate((-0.9f, 0), (0.9f, 0), (0, 2.5f)).Paint(hue.Darker(0.4f)).OnFront(2.93f), Post(0.05f, 1.4f, White, 3).Raised(6.4f),
        Plate((0, 7.1f), (1.2f, 7.45f), (0, 7.8f)).Paint(Sun).Glow(0.4f));

    private static Shape Present(Hue paper, Hue ribbon) => Group(
        Block(1, 0.9f, 1, paper), Block(1.1f, 0.22f, 1.1f, paper.Lighter(0.2f)).Raised(0.75f), Block(0.2f, 1, 1.14f, ribbon),
        Block(1.14f, 1, 0.2f, ribbon),
        Torus(0.17f, 0.06f, 6, 3).Turned(90, 0, 0).Paint(ribbon).At(0.19f, 1.14f, 0).BothSides());

    /// <summary>
    /// The second present stands on the first, whose lid ends at 0.97, doubled to 1.94. Its lift of
    /// 1.96 follows Put, so it is not scaled.
    /// </summary>
    private static Shape Presents() =>
        Present(Blue, Sun).Put(0.4f, 0.6f, 2, 15) + Present(Rose, White).Put(0.4f, 0.6f, 1.3f, -10).Raised(1.96f)
            + Present(Sun, Rose).Put(-0.5f, -1.4f, 1.1f, 30);

    /// <summary>Adds a bunch of balloons that sways on its strings.</summary>
    private static Plot WithBalloons(this Plot plot, float x, float z)
    {
        // One top for each Party colour: the two share an index without a remainder, so a sixth
        // top would run past the end of Party.
        Vector3[] tops = [new(0.7f, 4.6f, 0), new(0, 5, -0.7f), new(-0.7f, 4.6f, 0), new(0, 5, 0.7f), new(0, 5.9f, 0)];
        Shape bunch = Many(tops.Length, i => Rod(Vector3.Zero, tops[i], 0.015f, sides: 3).Paint(White)
            + Ellipsoid(0.52f, 0.64f, 0.52f, 8).Paint(Party[i]).Glow(0.3f).At(tops[i]));
        return plot.With(bunch, x, 0, z, Movement.Sway(Vector3.Forward, 3, 4));
    }

    private static Shape BalloonArch()
    {
        Vector3[] leg = [.. Enumerable.Range(0, 7).Select(i => new Vector3(4.9f, 0.6f + i * 1.07f, 0))];
        // Goes up one leg, over the bow and down the other, so colours cycle by place in the list.
        // The legs end at 7.02, one step of about 1.07 short of the bow's 8.1.
        Vector3[] places = [.. leg.Select(at => at with { X = -at.X }), .. Bow(4.9f, 8.1f, 4.1f, 13)[1..^1],
            .. Enumerable.Reverse(leg)];
        return Many(places.Length, i => Ball(0.68f, 9).Paint(Party[i % Party.Length]).Glow(0.3f).At(places[i]));
    }

    private static Shape StarArch()
    {
        Vector3[] bow = Bow(4.7f, 8.2f, 3.4f, 14);
        Shape star = Extrude(0.5f, 0.25f, Star(5, 1.3f, 0.65f)).Paint(0xFFE880).Glow(0.55f);
        return Group(
            Tube(0.3f, 6, bow).Paint(Sun).Glow(0.35f),
            Group(bow[1..^1].Select(at => Round(0.17f, 6).Paint(White.Glowing).At(at).OnFront(0.3f))),
            star.At(0, 12.5f, -0.1f), star.Scaled(0.6f).Turned(0, 0, -20).At(2.2f, 12, -0.1f).BothSides(),
            Post(0.65f, 1, 0xFFF4E8, 8, 0.45f).Put(4.7f, 0).BothSides());
    }

    /// <summary>
    /// The base stays outside the group, so the gold paint and the glow do not reach it.
    /// </summary>
    public static Shape Trophy() => Block(3, 1.6f, 3, Lilac, 0.15f) + Group(
        Lathe(12, (1.2f, 1.6f), (0.35f, 2.3f), (0.35f, 3.3f), (1.5f, 4.2f), (1.9f, 5.6f), (2.1f, 7)),
        Torus(0.85f, 0.17f, 10, 4).Turned(90, 0, 0).At(2.2f, 5.6f, 0).BothSides(),
        Plate(Star(5, 0.75f, 0.35f)).Paint(White).Raised(5.7f).OnFront(1.95f)).Paint(Sun).Glow(0.3f);

    private static Shape Confetti(Dice dice, int count) =>
        dice.ScatterBoth(count, 0, 4,
            [.. Party.Select((hue, i) => Tile(0.1f, 0.07f).Turned(0, i * 35, 0).Paint(hue).Raised(Marks + 0.002f))]);
}
