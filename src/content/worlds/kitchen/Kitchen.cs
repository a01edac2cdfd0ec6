/*
 * Builds three indoor sceneries by one route: seed a Dice, mix the air through Indoors, fill the
 * plots, then hand them to a new Scenery as its right, left and overhead lists. Plots and litter
 * draw from the same Dice, so the order of statements decides the result. Nothing is kept between
 * calls. Counter lays the worktop beside the lane for the first two sceneries, while the bakery
 * lays its own strips.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>A giant worktop of pots, jars and shelves, in cream and tile blue.</summary>
internal static partial class Kitchen
{
    /// <summary>A breakfast table with a checked cloth.</summary>
    public static Scenery Breakfast()
    {
        // The fixed seed repeats the same layout on each call. Draws come in the order tea, milk,
        // toast, pancakes, then litter, so adding or moving one changes those after it.
        var dice = new Dice(51);
        Atmosphere air = Indoors(0xFFD890, 0xFFF8E8);
        // Each call draws a new colour, so plots need not share a jar; a variable would give them
        // all the same one.
        Shape Behind() => Jar(dice.Pick(Berry, Copper, Mint), TileBlue, 5).Put(17, 10, 1.7f);

        Plot tea = new(
            Teapot(TileBlue).Put(8.8f, 5.5f, 1.15f), Mug(Butter).Put(5.8f, 11.5f, 1, -20),
            Bottle(0xFFC060, Mint).Put(7, 16, 1.3f), Behind());
        Plot milk = new(
            MilkCarton().Put(7.2f, 5, 1.15f, 18), EggCup().Put(5.2f, 10), CerealBox(0xFFA070).Put(8, 15, 1.3f, 15), Behind());
        // The type is spelled out because a bare new(...) cannot have WithToaster called on it.
        Plot toast = new Plot(Jar(0xFF8890, Berry).Put(5.9f, 5), EggCup().Put(5.2f, 12), Behind()).WithToaster(7.4f, 17);
        Plot pancakes = new(Pancakes().Put(6.8f, 15), Mug(Berry).Put(5.6f, 5), Crock(Mint).Put(9, 8.5f, 1.2f), Behind());
        // The floor indexes this by column % 2 + row % 2: both even gives 0, one odd gives 1, both
        // odd gives 2. It needs three hues, and a column and row that are not negative.
        Hue[] weave = [0xFFFFFF, 0xC4E0FA, 0x94C4F4];
        Shape hoop = Torus(0.1f, 0.05f, 7, 4).Smooth(95).Raised(0.03f);
        return new Scenery(air)
        {
            Floor =
            [
                new(Cells(2.5f, 11, 40, (column, row) => weave[column % 2 + row % 2], Marks * 2), Scallops(2.5f, 0xFFFFFF),
                    Counter(2.5f)),
            ],
            Litter =
            [
                dice.ScatterBoth(12, 1, 3.9f, hoop.Paint(0xFFC060), hoop.Paint(Berry), Block(0.22f, 0.22f, 0.22f, 0xFFFFFF),
                    Pebble(Sponge)),
            ],
            Right = [pancakes, milk, toast, tea],
            Left = [toast, tea, pancakes],
            Overhead =
            [
                Plot.Empty, Plot.Empty, Shelf(Beech, Mug(Mint), Teapot(Berry).Scaled(0.5f), Jar(Butter, TileBlue).Scaled(0.8f)),
            ],
            Horizon = Wall(air, 0xA0D0F8, 0xFFB0A0, 0x68C0FF),
            Weather = [Drifts.Motes(10, 0xFFFFFF)],
        };
    }

    /// <summary>A tiled range where pots are on the boil.</summary>
    public static Scenery Stove()
    {
        var dice = new Dice(52);
        Atmosphere air = Indoors(0x90C8F0, 0xF0F8FF);
        Shape Behind() => Bottle(dice.Pick(Mint, Copper, Butter), TileBlue).Put(16, 10, 2);

        Plot soup = new Plot(PepperMill(Cocoa).Put(5.4f, 15), PepperMill(Cream).Put(7.2f, 17), Behind())
            .WithPot(7.6f, 7, 0xFF9078);
        Plot stew = new Plot(Herbs().Put(6.4f, 4.5f), Behind()).WithPot(7.5f, 15.5f, TileBlue);
        Plot larder = new(
            Jar(0xFFB860, TileBlue, 5).Put(5.8f, 4), Jar(0x98D878, Berry).Put(5.7f, 9),
            Bottle(0xB0DC78, 0xFF9078).Put(5.8f, 14, 1.15f), Crock(TileBlue).Put(9, 11, 1.3f), Behind());
        Plot tools = new(Crock(0xFF9078).Put(6.8f, 5, 1.1f), Herbs().Put(6.4f, 14), Behind());
        // The petal starts 0.04 from the middle and ends at 0.29, inside the tile's half width of
        // 0.38. The turn lays it flat before Ring repeats it.
        Shape petal = Plate((0, 0.04f), (0.07f, 0.16f), (0, 0.29f), (-0.07f, 0.16f)).Turned(90, 0, 0);
        Shape plain = Tile(0.76f, 0.76f).Raised(Marks * 3),
        motif = petal.Ring(4).Paint(TileBlue).Raised(Marks) + plain.Paint(Cream);
        // Columns 0 and 7 are the border, so the 7 goes with the 8 columns asked of Tiling.
        // Between them the sum decides: column 2, row 4 gives 6 and a petal tile, row 5 gives 7
        // and a plain one.
        Shape TileAt(int column, int row) =>
            column is 0 or 7 ? plain.Paint(0xA8D4F8) : (column + row) % 2 == 0 ? motif : plain.Paint(0xD8ECFF);
        Shape pea = Ball(0.13f, 6).Paint(0x98DC68).Raised(0.1f);
        return new Scenery(air)
        {
            Floor = [new(Strip(-3.2f, 3.2f, 0xB8D0EC, Bed), Strip(3.2f, 3.5f, TileBlue, Marks).BothSides(), Counter(3.2f))],
            Litter = [Tiling(8, 25, TileAt) + dice.ScatterBoth(6, 1.6f, 3.9f, pea, Post(0.25f, 0.08f, 0xFFA858))],
            Right = [larder, soup, tools, stew],
            Left = [stew, tools, soup, larder, tools],
            Overhead = [Plot.Empty, UtensilRail(), Plot.Empty],
            Horizon = Wall(air, 0xFFD890, 0xFFD068, 0x58B0F8),
            Weather = [Drifts.Motes(10, 0xFFFFFF)],
        };
    }

    /// <summary>A baker's board, dusted with flour and crowded with cakes.</summary>
    public static Scenery Bakery()
    {
        var dice = new Dice(53);
        Atmosphere air = Indoors(0xFFB8CC, 0xFFF0EC);
        Shape Behind() => Jar(dice.Pick(Berry, Butter, Mint), Cream, 4.5f).Put(17, 10, 1.8f);

        Plot cake = new(
            Cake(3, Berry).Put(8.2f, 7, 1.2f), Cupcake(Mint, TileBlue).Put(5.7f, 14), Lollipop(TileBlue).Put(6, 18), Behind());
        Plot sweets = new(
            Doughnut(Berry).Put(6, 14), Cupcake(Butter, Berry).Put(5.7f, 5), Lollipop(0xFF8898).Put(7, 17.5f, 1.3f),
            Jar(Mint, Berry).Put(6, 9.5f), Behind());
        Plot batter = new(
            Cake(2, Cocoa).Put(7.6f, 6), Cupcake(Berry, Butter).Put(5.8f, 13.5f), Crock(Berry).Put(8, 17, 1.2f), Behind());
        Shape sprinkle = Block(0.17f, 0.04f, 0.045f, 0xFFFFFF).Raised(Marks);
        // Turned comes before Topped so that the icing goes on the star's broad face, which points
        // up only once it lies flat.
        Shape biscuit = Extrude(0.09f, 0, Star(5, 0.36f, 0.2f)).Turned(90, 0, 0).Paint(0xE8A860).Topped(Butter).Raised(0.03f);
        // The falling flour is a copy of Drifts.Snow made by with, so the shared Snow keeps its
        // own rate and size.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(-3, 3, 0xE0B080, Bed), Scallops(3.3f, 0xFFFFFF), Strip(2.9f, 3.3f, Berry, Marks).BothSides(),
                    Strip(3, 300, 0xC0ECE0).BothSides()),
            ],
            Litter =
            [
                new(dice.ScatterBoth(45, 0.1f, 3, sprinkle.Repaint(Berry).Turned(0, 60, 0), sprinkle.Repaint(TileBlue),
                    sprinkle.Repaint(Mint).Turned(0, -50, 0), sprinkle),
                    dice.ScatterBoth(4, 1.4f, 3.4f, biscuit), Stones(2.9f, 10, 16, 0, 0, 0xFCE0B0, 0xF4D098, 0xFFEAC8, 0xF8D8A4)),
            ],
            Right = [sweets, cake, batter],
            Left = [batter, batter, cake, sweets],
            Overhead = [Plot.Empty, Plot.Empty, Shelf(0xFFFFFF, Cupcake(Berry, TileBlue), Doughnut(Mint), Cupcake(Cream, Berry))],
            Horizon = Wall(air, 0xA8E4D4, 0x98CCF8, 0x88C8FF),
            Weather = [Drifts.Snow with { Rate = 22, Size = (0.04f, 0.07f) }],
        };
    }

    /// <summary>Indoors the sky's gradient is the paint on the wall.</summary>
    private static Atmosphere Indoors(Hue wall, Hue haze) =>
        Sky.Light(wall, haze, 0xFFF8EC, 0xC8C8F0, 0xE8D8C8, new(-0.22f, 0.85f, -0.65f));

    /// <summary>
    /// Ten boards 1.5 wide, then one strip out to 300. With from at 2.5, board 4 runs from 8.5 to
    /// 10 and is 0.1 lighter, since 4 % 3 is 1. The last strip starts at from + 15, ten times 1.5,
    /// so count, width and that 15 change together or a gap or overlap appears.
    /// </summary>
    private static Shape Counter(float from) =>
        (Many(10, i => Strip(from + i * 1.5f, from + (i + 1) * 1.5f, Beech.Lighter(i % 3 * 0.1f))) + Strip(from + 15, 300, Beech))
            .BothSides();
}
