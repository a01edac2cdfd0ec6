/*
 * Puts together two festive sceneries, a daytime funfair and a night parade among treasure. Each
 * method seeds its own dice and builds its plots first, with a local Edge giving each plot its
 * border, then returns a Scenery that lines them up on the right and left, some of them more than
 * once. Edge and Stack use the dice when called, so the order of the plots decides their random
 * details.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>The two festive sets of the bonus stages.</summary>
internal static partial class Festival
{
    /// <summary>A funfair with a rainbow underfoot.</summary>
    public static Scenery Funfair()
    {
        var dice = new Dice(71);
        Atmosphere air = Sky.Light(0x38B4FF, 0xFFF0F8, 0xFFF8EC, 0xCCC0F8, 0xE0D0D0, new(-0.35f, 0.85f, -0.6f));
        Shape Edge() =>
            RailFence(4.25f, White).Band(1, 2, Rose)
                + dice.Scatter(2, 21, 24, FarTree(0x68D098, 0xC0F090, 0xC89870).Scaled(1.7f));

        Plot tents = new Plot(Edge(), Tent(Rose).Put(9, 7, 1.25f), Tent(Blue).Put(7.2f, 16, 0.75f)).WithBalloons(5.6f, 12.5f);
        Plot wheel = new Plot(Edge(), Present(Mint, White).Put(5.6f, 4, 1.4f, 20)).WithBigWheel(11.5f, 14, White, Party)
            .WithBalloons(5.8f, 8);
        Plot gifts = new Plot(Edge(), Presents().Put(6, 14), Tent(Lilac).Put(8, 5, 0.9f)).WithBalloons(6.6f, 17);
        Shape chevron = Plate((0, 0.5f), (2.2f, -0.5f), (2.2f, 0), (0, 1)).BothSides().Turned(90, 0, 0);
        // Chevrons are 0.5 deep and 0.5 apart, so they meet edge to edge, and two tones in a row
        // share a colour. Five colours take 10 chevrons, so 40 make four full rounds and a
        // following copy can start again at Rose.
        Shape rainbow = Many(40, i =>
            chevron.Paint(Party[i / 2 % Party.Length].Lighter(i % 2 == 0 ? 0.3f : 0.8f)).At(0, Marks * 2, i / 2f));
        return new Scenery(air)
        {
            Floor = [new(rainbow, Scallops(2.2f, White), Land(2, 0x98E488, 0xB0EC98).BothSides())],
            Litter = [Confetti(dice, 60)],
            Right = [gifts, wheel, tents],
            Left = [gifts, tents, tents, wheel],
            Overhead = [Plot.Empty, BalloonArch()],
            Horizon = Sky.Hills(0xB0E8C0, 5, 5, 1).Hazed(air, 6)
                + (AirBalloon(Rose, White).Scaled(0.8f).At(-4, 13, 0) + AirBalloon(Sun, Mint).Scaled(0.5f).At(5, 9, 0))
                .Relief(0xB8A8E8, 0),
            Clouds = Sky.Clouds(71, 0xFFFFFF, 0xFFE0F0),
            Weather = [Drifts.Petals(45, Party)],
        };
    }

    /// <summary>A carpet between heaps of treasure, under fireworks.</summary>
    public static Scenery GoldenParade()
    {
        var dice = new Dice(72);
        Atmosphere air = Sky.Light(0x38288C, 0xF098C8, 0xFFF0DC, 0xC0A8F0, 0xF0B8A8, new(0.25f, 0.85f, -0.65f));
        Shape heap = Hoard();
        // Coins are 0.2 thick, so their centres start at 0.1 and rise by 0.2: nine make a stack
        // 1.8 high. The nudge and the 22 degree steps keep their edges from lining up.
        Shape Stack(int count) => Many(count, i => Coin.Turned(0, i * 22, 0).At(dice.Spread(0.07f), 0.1f + i * 0.2f, 0));
        Shape Edge() => StarColumn.Along(4.7f, 3) + Tent(dice.Pick(Party)).Put(17, 10, 1.7f);

        Plot hoard = new(Edge(), heap.Put(8, 6, 1.2f), Stack(9).Put(5.7f, 12.5f), Stack(5).Put(5.2f, 13.8f), heap.Put(8.4f, 16));
        Plot gifts = new Plot(Edge(), Presents().Put(7, 15, 1.3f), Stack(7).Put(5.6f, 6)).WithBalloons(7, 8);
        Plot cup = new(Edge(), Trophy().Put(8.4f, 7, 1.15f), heap.Put(7.8f, 15));
        // Already lifted to Marks, which is why the small copies below are scaled with a height
        // factor of 1: a plain half scale would halve the lift too.
        Shape star = Plate(Star(5, 0.42f, 0.19f)).Turned(90, 0, 0).Paint(0xFFE0E8).Raised(Marks);
        // The checks follow the parity of column + row, and since 20 rows is even, they carry on
        // unbroken into a following copy. The carpet lies at Marks * 2 and its gold lines at
        // Marks, which keeps them at different heights.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(1.25f, 1.45f, Sun, Marks).BothSides(), Strip(-1.6f, 1.6f, 0xF8A0C0, Marks * 2),
                    Cells(6, 12, 20, (column, row) => (column + row) % 2 == 0 ? 0xFFF0E0u : 0xD8C0F0u),
                    Strip(6, 300, 0xD8C0F0).BothSides()),
            ],
            Litter =
            [
                Confetti(dice, 45) + star.Along(0, 10) + star.Scaled(0.5f, 1, 0.5f).At(0, 0, 1).Along(0.75f, 10).BothSides(),
            ],
            Right = [hoard, cup, gifts],
            Left = [gifts, hoard, cup, hoard],
            Overhead = [Plot.Empty, StarArch()],
            Horizon = Sky.Hills(0xA070D0, 5, 6, 1).Hazed(air, 6),
            Glare = Sky.Stars(8, 14),
            Weather = [Drifts.Fireworks(Party), Drifts.Petals(45, Sun, White, Rose)],
        };
    }
}
