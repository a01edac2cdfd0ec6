/*
 * Composes three city sceneries: a shopping avenue, a neon quarter and a harbour bridge. Each
 * method seeds one dice, sets the light, assembles plots through local functions that share that
 * dice, and hands the finished lists to a Scenery. Reordering the plots therefore changes the
 * random values they get. Where there is a road, the half-width given to Road has to match the one
 * given to Pavement.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

/// <summary>Towers, signs and overpasses, in dusk violet and neon.</summary>
internal static partial class City
{
    /// <summary>An avenue of shops under a railway, at dusk.</summary>
    public static Scenery Avenue()
    {
        var dice = new Dice(31);
        Atmosphere air = Sky.Light(0x5844C0, 0xFFB0CC, 0xF8DCEC, 0xB4A4F0, 0xC098D0, new(0.12f, 0.8f, -0.7f));
        // A function, so that each plot calling it rolls its own tower height. At x = 19 and 7
        // wide, the tower starts at 15.5, behind the shops, which end by 14.
        Shape Street() => StreetLamp.Along(5.1f, 2) + Tower(dice, 7, dice.Range(20, 30), 0x9C8CE0, Pink).Put(19, 10);
        Plot Shops(Hue near, Hue far, Shape sign) => new(
            Street(), Store(dice, 6, 12, near, Cyan).Put(9.2f, 4.8f), Store(dice, 7, 19, far, Pink).Put(9.8f, 14.5f),
            sign.At(5.6f, 8.3f, 11.2f), StreetTree.Put(5, 9.5f));

        Plot hotel = Shops(0xE898C8, 0x8C94E8, HangingSign("HOTEL", Pink, Cyan)).With(TrafficLight().Put(4.4f, 18));
        Plot cafe = Shops(0x80B4E0, 0xB890E8, HangingSign("CAFE", Cyan, Amber));
        Plot stars = Shops(0xF0A8A8, 0x9C8CE8, StarSign(Lime)), hearts = Shops(0xA090F0, 0xE098D0, HeartSign(Cyan));
        Plot taxis = new(
            Street(), Car(0xFFD058).Put(6.2f, 16), Car(0x70D8E8).Put(6.2f, 10.5f), StreetTree.Put(4.9f, 12.8f),
            Store(dice, 6, 14, 0xB890E8, Lime).Put(11, 15));
        return new Scenery(air)
        {
            Floor = [Road(0x948CCC, 2.5f) + Strip(0.66f, 0.75f, 0xE8E0FF, Marks).BothSides()],
            Litter = [Pavement(2.5f) + Tramway + Crossing, Pavement(2.5f) + Tramway],
            Right = [taxis, hotel, cafe, stars],
            Left = [hearts, stars, taxis],
            Overhead = [Plot.Empty, Plot.Empty, Overpass()],
            Horizon = (Skyline(1, 0xA078D8, 13, 0) + Skyline(2, 0xC890DC, 19, 2)).Hazed(air, 12),
            Clouds = Sky.Clouds(31, 0xC898E8, 0xFFA8D0, 0.45f),
            Glare = Sky.Stars(3, 24),
        };
    }

    /// <summary>The pleasure quarter by night: a glowing floor under gates of neon.</summary>
    public static Scenery NeonQuarter()
    {
        var dice = new Dice(32);
        Atmosphere air = Sky.Light(0x302484, 0xD884E8, 0xF0E4FF, 0xA8A0F4, 0xC080E0, new(-0.1f, 0.9f, -0.6f));
        Shape bollard = Post(0.13f, 0.7f, Steel, 5) + Post(0.15f, 0.25f, Cyan.Glowing, 5).Raised(0.7f);
        Plot Arcade(Hue near, Hue far, Shape low, Shape high) => new(
            bollard.Along(4.3f, 6), Store(dice, 6, 16, near, Pink).Put(9, 5), Store(dice, 6, 24, far, Cyan).Put(9, 15),
            low.At(5.2f, 5.4f, 2.2f), high.At(5.4f, 8, 12.2f));

        Plot games = Arcade(0x7C6CD8, 0x6C84DC, HeartSign(Lime), HangingSign("PLAY", Amber, Pink));
        Plot club = Arcade(0xA868D0, 0x7464CC, StarSign(Cyan), HangingSign("CLUB", Cyan, Lime));
        // The enlarged heart is 2.21 wide instead of 1.7, so it is shifted 0.4 outward. Without
        // that its inner edge would lie at about 4.3, right over the row of bollards.
        Plot lights = Arcade(0x6C84DC, 0xA868D0, StarSign(Pink), HeartSign(Cyan).Scaled(1.3f).At(0.4f, 0, 0));
        Plot wheel = new Plot(bollard.Along(4.3f, 6), StreetTree.Along(5.6f, 3), Tower(dice, 7, 22, 0x7464CC, Lime).Put(24, 12))
            .WithBigWheel(11.5f, 15, Cyan.Glowing, Pink.Glowing, Amber.Glowing, Lime.Glowing);
        // Repetition weights the pick: the first two shades are listed twice and fill four of the
        // seven places, which keeps the others rarer.
        Hue[] tiles = [0x8C80DC, 0x988CE4, 0x8C80DC, 0x988CE4, 0x9484E0, 0xD094F0, 0x84B8F4];
        // The moon is added after Hazed, so the haze is not applied to it. Its position, -5 and
        // 33, is repeated for the halo in Glare, and the two have to move together.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(2.4f, 2.52f, Pink.Glowing, Marks).BothSides(), Land(2.45f, 0x9888E0, 0xA494E8).BothSides(),
                    Strip(-2.5f, 2.5f, Cyan.Lighter(0.4f).Glowing, Bed)),
            ],
            Litter = [Tiling(6, 25, (_, _) => Tile(0.76f, 0.75f).Paint(dice.Pick(tiles)).Glow(0.5f).Raised(Level))],
            Right = [lights, games, wheel, club],
            Left = [lights, wheel, lights],
            Overhead = [NeonGate(Cyan, Pink), NeonGate(Pink, Cyan), NeonGate(Lime, Amber)],
            Horizon = (Skyline(3, 0x5848B0, 14, 0) + Skyline(4, 0x7050C0, 20, 2)).Hazed(air, 11)
                + Round(2.6f, 24).Paint(0xFFF4E0).At(-5, 33, 7),
            Glare = Sky.Stars(4, 18) + Sky.Halo(9, 0xC0A0FF, 0.6f).At(-5, 33, 8),
            Weather = [Drifts.Motes(10, Cyan), Drifts.Motes(10, Pink)],
        };
    }

    /// <summary>A suspension bridge across the harbour, in the last of the sun.</summary>
    public static Scenery HarbourBridge()
    {
        var dice = new Dice(33);
        Atmosphere air = Sky.Light(0x7868E0, 0xFFD0B0, 0xFFE8DC, 0xC0B0F0, 0xD0A8C8, new(-0.3f, 0.8f, -0.65f), 30);
        Hue paint = 0xF8849C;
        // The index is the plot's place between two towers, as Cables expects it. The offshore
        // shape is lowered by 3 to the water's level, so callers give its heights as measured from
        // the water.
        Plot Span(int index, Shape offshore) => new(
            Cables(index, paint), RailFence(4.5f, 0xF0E8FF, posts: 8), StreetLamp.Put(5.1f, 10),
            Water.Ripples(dice, 7, 30, 0xFFD8D8, -3), offshore.Raised(-3));
        Shape Quay(float height, Hue wall, Hue neon) =>
            Block(14, 1, 12, Concrete).Put(30, 10) + Tower(dice, 7, height, wall, neon).Put(29, 10);

        // The order is 2, 0, 1 because BridgeTower holds the second place in Overhead, and the
        // cable peaks where Span(2) ends and Span(0) begins. Keep both lists three long and in
        // step, or the cables will peak away from the towers.
        Plot[] spans = [Span(2, Quay(17, 0xB890E8, Cyan)), Span(0, Quay(27, 0x8C94E8, Pink)),
            Span(1, Quay(21, 0xE898C8, Amber) + Water.Sailboat(0xFFFFFF, Pink).Put(11, 10, 1.5f))];
        // The road's edge is cut to 5.6 here, since the default of 300 would spread its side
        // strips over the water.
        return new Scenery(air)
        {
            Floor =
            [
                new(Strip(0.85f, 0.94f, 0xFFFFFF, Marks).BothSides(), Strip(-0.9f, 0.9f, 0x80CCE8), Road(0xA49CD4, 2.9f, 5.6f),
                    Water.Expanse(0, 0x68B0F0, 0x8098F0, -3).BothSides()),
            ],
            Litter =
            [
                Pavement(2.9f) + Plate((0, 0.6f), (0.55f, 0), (0.55f, -0.35f), (0, 0.25f)).BothSides().Turned(90, 0, 0)
                    .Paint(0xD0F8FF).Raised(Marks).Along(0, 14),
            ],
            Right = spans,
            Left = spans,
            Overhead = [Plot.Empty, BridgeTower(paint), Plot.Empty],
            Horizon = (Skyline(5, 0xB088DC, 10, 0) + Skyline(6, 0xE0A0D0, 15, 2)).Hazed(air, 10),
            Clouds = Sky.Clouds(33, 0xFFE0E0, 0xF8A8C8, 0.55f) + Airship().At(3, 19, 0),
        };
    }

    /// <summary>
    /// A cell's shade comes from its column and row, not from the scene's dice, so laying the road
    /// does not shift later picks. The markings follow halfWidth: for 2.5 the edge lines lie at
    /// 2.15 to 2.25 and the reflectors at 1.375.
    /// </summary>
    private static Shape Road(Hue asphalt, float halfWidth, float edge = 300) => Group(
        Tile(0.12f, 1.1f).Paint(Amber).Glow(0.5f).Raised(Marks).Along(halfWidth * 0.55f, 10).BothSides(),
        Strip(halfWidth - 0.35f, halfWidth - 0.25f, 0xF0ECFF, Marks).BothSides(),
        Block(0.22f, 0.1f, Plot.Length, Concrete.Lighter(0.4f)).At(halfWidth, Bed, Plot.Length / 2).BothSides(),
        Cells(halfWidth, 6, 14, (column, row) => asphalt.Lighter(Dice.At(new Vector3(column, row, 0)) * 0.07f), Bed + 0.005f),
        Strip(halfWidth, edge, Concrete.Darker(0.1f), Bed).BothSides());

    private static Shape Pavement(float from) =>
        Stones(1.3f, 3, 22, 0, 0, Concrete, Concrete.Lighter(0.2f)).At(from + 1.4f, 0, 0).BothSides()
        + (Disc(0.27f).Paint(0xA8A0DC).Raised(Marks) + Disc(0.36f).Paint(Steel).Raised(Marks * 2)).At(-1.2f, 0, 13.2f);

    private static Shape Tramway => field ??= Stones(0.64f, 4, 50, 0, 0.04f, 0xB8A8E0, 0xC8B0E4, 0xACA0DC);

    /// <summary>
    /// Six bars 0.7 apart reach about 1.93 to either side, inside the avenue's edge lines at 2.15.
    /// The extra 0.002 keeps them off the height of the lines they cross.
    /// </summary>
    private static Shape Crossing => field ??= Tile(0.36f, 1.9f).Paint(0xF0ECFF).Row(6, 0.7f, 0, 0).At(0, Marks + 0.002f, 7);
}
