/*
 * Composes three outdoor sceneries from the meadow's props. Each method seeds its own Dice, sets
 * the light, prepares the shapes its plots have in common, fills the plots and returns a Scenery
 * that lists them for both sides of the lane. Behind, a local function in each, closes off a plot
 * with distant trees and a knoll and draws from the Dice whenever it is called. Countryside gives
 * all three their hills, and Verge dresses the edge of the cobbled road.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>The first world: a country road in spring green and sky blue.</summary>
internal static partial class Meadow
{
    /// <summary>
    /// Only the orchard road uses these two; the other sceneries declare their own greens.
    /// </summary>
    private static readonly Hue Grass = 0x7FD256, SunlitGrass = 0x9BE066;

    /// <summary>A cobbled road through orchards and past windmills, on a bright morning.</summary>
    public static Scenery Orchard()
    {
        // The seed fixes the layout. The plots draw first, in the order they are declared, and
        // Verge draws last, so a new plot placed among them changes the scatter after it.
        var dice = new Dice(1);
        Atmosphere air = Sky.Light(0x2F96F5, 0xD2F1FF, 0xFFF6E2, 0xBCBCF0, 0xB4C094, new(-0.42f, 0.8f, -0.6f));
        Shape apples = FruitTree(Leaf, SunlitLeaf, 0xFF6B5C), pears = FruitTree(0x62B84E, 0xD2F06A, 0xFFD34E);
        Shape fence = RailFence(4.2f, Whitewash), knoll = Knoll(9, 4, Grass, 0xB0E870);
        Shape Behind() => dice.Scatter(1, 15, 18, BackTree, Cypress) + knoll.Put(27, 10, 1.4f);

        // Put takes x, z, then an optional size and turn. The fence runs at x 4.2, so whatever
        // belongs in the field has a larger x, and z is the distance along the plot.
        Plot orchard = new(
            fence, apples.Put(6.8f, 3.5f), pears.Put(6.9f, 10, 1.1f, 20), apples.Put(6.6f, 16, 0.95f, -20),
            BackTree.Put(11, 7, 1.3f),
            Hedge.Put(5.1f, 7), Hedge.Put(5.1f, 13.4f, 0.9f), Behind());
        Plot pasture = new(
            fence, Sheep.Put(5.5f, 11.5f), Sheep.Put(6.6f, 15.5f, 0.8f, 40), Hedge.Put(5.2f, 18), Hedge.Put(5.2f, 8),
            Oak.Put(7, 3, 1.1f), Behind());
        // The sails need room. At size 1.15 the corner of the cloth sweeps about 5.7 from the hub,
        // so with the mill at x 10 it comes in to about 4.3, just outside the fence at 4.2. A
        // larger mill has to stand further back.
        Plot mill = new Plot(fence, Hedge.Put(5.3f, 4), HayBale.Put(6, 7, 1, 20), Cypress.Put(6, 18), Behind())
            .WithMill(10, 12, 1.15f, 0xF0705A);
        Plot cottage = new(
            fence, Cottage(0xFFF0CE, 0xF0805F).Put(8, 8), Cypress.Put(5.8f, 13.5f, 1.1f), Hedge.Put(5.2f, 4),
            Oak.Put(8.3f, 16.5f, 1.3f), Behind());
        // The road bed reaches 2.1 while the land begins at 2, and this overlap keeps a gap from
        // showing at the join. The mountains are grouped in brackets so that Relief and Hazed
        // apply to both and not to the hills, which Countryside has already hazed.
        return new Scenery(air)
        {
            Floor =
            [
                new(Ribbon(1.62f, 2.3f, SunlitGrass, Level + 0.008f, 0.07f).BothSides(), Land(2, Grass, SunlitGrass).BothSides(),
                    Strip(-2.1f, 2.1f, 0xE4C898, Bed)),
            ],
            Litter = [Stones(1.55f, 6, 32, 0.19f, 0.12f, 0xF6E3B8, 0xF1D8A6, 0xFAECCB, 0xEBD3AE) + Verge(dice, 1.7f)],
            Right = [pasture, mill, orchard, cottage, orchard],
            Left = [orchard, cottage, pasture, mill],
            Overhead =
            [
                Plot.Empty, Bunting(Whitewash, 0xFF8A80, 0xFFE070, 0xFFFFFF, 0x7FD0FF), Plot.Empty, LeafyArch(Leaf, SunlitLeaf),
            ],
            Horizon = Countryside(air, 0x86D38A, 0x8CCFC4)
                + (Sky.Mountain(34, 13, 0x7CA4E4, 0.66f, 3).At(-6, 0, 0) + Sky.Mountain(26, 9.5f, 0x7CA4E4, 0.72f, 5).At(9, 0, 6))
                .Relief(0x7090D8, 3).Hazed(air, 7),
            Clouds = Sky.Clouds(1, 0xFFFFFF, 0xD3E8FF),
            Weather = [Drifts.Petals(9, 0xFFFFFF, 0xFFE9F0, 0xD8F58C)],
        };
    }

    /// <summary>A cart track between cornfields and barns, late on a golden afternoon.</summary>
    public static Scenery Farm()
    {
        var dice = new Dice(2);
        Atmosphere air = Sky.Light(0x3FB0F5, 0xFFF8D8, 0xFFF2D2, 0xC8BCEC, 0xD0C090, new(0.16f, 0.85f, -0.6f));
        Hue grass = 0x9BD255, dry = 0xB8DE62, dirt = 0xF7DCA8;
        Shape fence = RailFence(4.2f, 0xC9975F), maple = Tree(0x94CC4C, 0xFCE868, Bark);
        Shape Behind() => dice.Scatter(2, 15, 17, Cypress) + Knoll(12, 5, grass, 0xF0DC74).Put(29, 10);

        // Wheat starts its rows 1.3 apart, so seven from 5 begin at 5, 6.3 and so on to 12.8. In
        // each, column 1 stands up, 1.15 and 1.4 high by turns, which makes the ragged top.
        Plot corn = new(fence, Wheat(5, 7), Scarecrow().Put(5.7f, 13, 1.3f, 20), maple.Put(10, 5, 1.5f), Behind());
        // Small sunflowers stand nearest the fence, larger ones behind them and the corn from 7.5,
        // so the plot rises away from the lane. Arguments are evaluated left to right, so both
        // scatters draw before Behind does.
        Plot sunflowers = new(
            fence, dice.Scatter(11, 4.9f, 5.3f, Sunflower), dice.Scatter(7, 5.9f, 6.8f, Sunflower.Scaled(1.35f)), Wheat(7.5f, 4),
            Behind());
        // The third bale lies on the other two: its x of 6.4 is halfway between 5.6 and 7.2, so
        // move all three together.
        Plot barn = new(
            fence, Barn().Put(9.6f, 10), Silo().Put(8.5f, 17), HayBale.Put(5.6f, 3.5f), HayBale.Put(7.2f, 3.2f),
            HayBale.Put(6.4f, 3.4f).Raised(1.2f), Behind());
        // The numbers after the balloon are x, height and z, in that order, unlike Put, which
        // takes no height.
        Plot avenue = new Plot(fence, Cypress.Scaled(1.25f).Along(6, 4), HayBale.Put(8, 5, 1, 30), Wheat(9, 3), Behind())
            .With(AirBalloon(0xFF8A70, 0xFFF4DC), 7.5f, 16, 18, Movement.Bob(Vector3.Up * 0.7f, 9));
        return new Scenery(air)
        {
            Floor =
            [
                new(Ribbon(-0.17f, 0.17f, dry, Marks, 0.05f, 3),
                    Ribbon(0.5f, 0.85f, 0xEDC994, Level - 0.002f, 0.03f, 5).BothSides(),
                    Ribbon(1.25f, 2.3f, dry, Level + 0.008f, 0.1f).BothSides(), Land(2, grass, dry).BothSides(),
                    Strip(-2.1f, 2.1f, dirt, Bed)),
            ],
            Litter =
            [
                new(Cracks(1.5f, 5, 32, 0, 0xF4D4A0, 0xFCE4B4), dice.ScatterBoth(70, 1.25f, 4.6f, Tuft(grass, 0xF2E67A)),
                    dice.Scatter(50, -0.14f, 0.14f, Tuft(0x78BC48, 0xE0EC7A).Scaled(0.55f)),
                    dice.ScatterBoth(26, 1.35f, 3.6f, Flower(0xFF7A66, 0x6E4A48), Flower(0x8FB4FF, 0xFFFFFF)),
                    dice.ScatterBoth(28, 0.3f, 1.2f, Pebble(0xFFF2DC).Scaled(0.5f).Raised(Level),
                        Tile(0.22f, 0.02f).Paint(0xFFF0A0).Raised(Marks))),
            ],
            Right = [sunflowers, barn, corn, avenue],
            Left = [sunflowers, corn, avenue, sunflowers, barn],
            Overhead =
            [
                Plot.Empty, Plot.Empty, LeafyArch(0x94CC4C, 0xFCE868), Plot.Empty,
                Bunting(Whitewash, 0xFFD860, 0xFF9068, 0xFFFFFF),
            ],
            Horizon = Countryside(air, 0xD8D878, 0xA8D0A8)
                + AirBalloon(0x7FC4FF, 0xFFFFFF).Scaled(0.7f).Relief(0x9A9AD8, 0).At(4, 22, 0),
            Clouds = Sky.Clouds(4, 0xFFFDF2, 0xFFE2C0),
            Weather = [Drifts.Petals(10, 0xFFE27A, 0xF2C45A), Drifts.Motes(12, 0xFFF8D0)],
        };
    }

    /// <summary>Tulip fields before a castle town, under a rainbow.</summary>
    public static Scenery CastleRoad()
    {
        var dice = new Dice(3);
        Atmosphere air = Sky.Light(0x4F8CF0, 0xEFE6FF, 0xFFF0E4, 0xC4C0F8, 0xC0C4B8, new(-0.45f, 0.85f, -0.6f));
        Hue stone = 0xFFF4EA, slate = 0x6C9BEA, grass = 0x6CCE6E, light = 0x8ADC78;
        Shape wall = Block(0.45f, 0.5f, 1.92f, 0xE2DAD8, 0.07f).Along(4.3f, 10);
        Shape topiary = Post(0.09f, 1.6f, Bark, 4) + Lump(0.75f).Gradient(Leaf, SunlitLeaf).Raised(2.1f);
        Shape Behind() => dice.Scatter(2, 15, 19, BackTree) + Knoll(12, 5, grass, light).Put(30, 10);

        // Bands start 1.5 apart, one for each hue, so five from 5.6 begin at 5.6, 7.1, 8.6, 10.1
        // and 11.6. A sixth hue would widen the field by another 1.5.
        Plot tulips = new(
            wall, TulipField(5.6f, 0xFF8FA8, 0xFFDD5C, 0xC7A2FF, 0xFFFFFF, 0xFF9A6B), topiary.Along(5, 4), Behind());
        Plot mill = new Plot(wall, TulipField(4.9f, 0xFFDD5C, 0xFF8FA8), Behind()).WithMill(10.4f, 12, 1.1f, slate);
        // The heights of 5.2 and 7.4 give the two houses two and three rows of front windows. The
        // turret stands behind them at x 13 and is tall enough, at 15, to show over the roofs.
        Plot town = new(
            wall, Cottage(0xFFE0E0, slate, 5.2f).Put(7.7f, 5.5f), Cottage(0xFFF3C4, 0xF08C78, 7.4f).Put(8.1f, 13),
            Cypress.Put(5.8f, 17.5f),
            Turret(1.8f, 15, stone, slate).Put(13, 17), Behind());
        Shape keep = Group(
            Turret(1.5f, 9, stone, slate), Turret(1, 5.5f, stone, slate).At(2.8f, 0, -1).BothSides(),
            Block(6, 4, 1, stone).At(0, 0, -1.5f));
        // The kerb is as long as the plot and centred at z 10, which has to stay half of
        // Plot.Length for it to meet the next one. The keep is raised after it is scaled, so the
        // 1.5 is not shrunk with it.
        return new Scenery(air)
        {
            Floor =
            [
                new(Block(0.22f, 0.07f, Plot.Length, stone).At(1.7f, Bed, 10).BothSides(), Land(1.7f, grass, light).BothSides(),
                    Strip(-1.8f, 1.8f, 0xD9A994, Bed)),
            ],
            Litter =
            [
                new(Stones(1.58f, 5, 50, 0, 0.03f, 0xF5C4AA, 0xF0B79E, 0xF9D3BA),
                    dice.ScatterBoth(42, 2.1f, 3.9f, Tulip(0xFF7F9C), Tulip(0xFFD84E), Tulip(0xFFFFFF)),
                    dice.ScatterBoth(35, 1.95f, 4, Tuft(grass, 0xB8F08A))),
            ],
            Right = [tulips, mill, town, tulips],
            Left = [tulips, tulips, town, mill],
            Overhead = [Plot.Empty, Plot.Empty, CastleGate(stone, slate), Bunting(Whitewash, 0xFF9DB4, 0xFFFFFF, 0x8FB8FF)],
            Horizon = Countryside(air, 0x98DAA4, 0xB0C4F0) + keep.Scaled(0.8f).Relief(0xB4B0E8, 1).Raised(1.5f).Hazed(air, 12),
            Clouds = Sky.Clouds(7, 0xFFFFFF, 0xE8DCFA),
            Glare = Sky.Rainbow(27).At(5, 0, 8),
            Weather = [Drifts.Petals(12, 0xFFC4D4, 0xFFF0A0, 0xFFFFFF)],
        };
    }

    /// <summary>
    /// Draws from the caller's dice, so calling it earlier or later changes other scatters. The
    /// white flower is listed twice and so fills two of the four places in the choice.
    /// </summary>
    private static Shape Verge(Dice dice, float from) =>
        dice.ScatterBoth(50, from, 4.8f, Tuft(0x6CC64E, 0xC4F07A))
        + dice.ScatterBoth(26, from + 0.1f, 4, Flower(0xFFFFFF, 0xFFCB3E), Flower(0xFFFFFF, 0xFFCB3E), Flower(0xFFE45C, 0xFF9F3E),
            Flower(0xFFB0CC, 0xFFF0A0))
        + dice.ScatterBoth(5, from, 3, Pebble(0xE4DED8));

    /// <summary>
    /// The two ranges are hazed before they are joined because each takes a different amount, 4 for
    /// the near one and 7 for the far one.
    /// </summary>
    private static Shape Countryside(Atmosphere air, Hue near, Hue far) =>
        Sky.Hills(near, 3.6f, 1, -2, 15).Hazed(air, 4) + Sky.Hills(far, 6.5f, 2, 0).Hazed(air, 7);
}
