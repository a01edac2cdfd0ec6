/*
 * Builds the parts of the city worlds out of small primitives: buildings, signs, street furniture,
 * neon gates, bridge pieces and the skyline. The scenery methods of City call these builders and
 * set the results into plots. Store wraps Tower, and the word, star and heart signs go through
 * Sign. Tower and Store draw from the dice their caller passes in, so the order of building
 * affects how they look, whereas Emblem and Skyline seed their own.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class City
{
    private static readonly Hue Pink = 0xFF7CD0, Cyan = 0x68F0FF, Amber = 0xFFD878, Lime = 0xB0FF90, Steel = 0x7C78B8;
    private static readonly Hue Night = 0x4C4488;
    private static readonly Hue Concrete = 0xC4B8E8;

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem()
    {
        var dice = new Dice(3);
        return Group(
            Tower(dice, 6, 16, 0x8C94E8, Cyan).Put(0, 4, 1, -15), Store(dice, 6, 10, 0xE898C8, Amber).Put(-6.4f, 0, 1, -15),
            Store(dice, 6, 12, 0x80B4E0, Pink).Put(6.4f, 0, 1, -15),
            Car(0xFFD058).Put(0, -6, 1.9f, 65));
    }

    private static Shape StreetLamp => field ??= Group(
        Tube(0.07f, 4, [Vector3.Zero, .. Bend(new(0, 4, 0), new(0, 5, 0), new(-0.9f, 5, 0), 2)]).Paint(Steel),
        Post(0.16f, 0.7f, Steel, 5, 0.1f),
        Taper(0.7f, 0.36f, 0.5f, 0.2f, 0.22f).Paint(Amber.Lighter(0.5f).Glowing).At(-0.65f, 4.86f, 0));

    private static Shape StreetTree => field ??=
        Block(0.9f, 0.4f, 0.9f, Concrete) + Post(0.09f, 2, 0x9C7898, 4) + Lump(0.85f).Gradient(0x48B0A8, 0x98E8B8).Raised(2.5f);

    /// <summary>A block of flats or offices with some of its windows lit, and a neon line round its roof.</summary>
    private static Shape Tower(Dice dice, float width, float height, Hue wall, Hue neon)
    {
        // The 4 units taken off the height keep the foot free for a shop front, and the casts
        // round down. A tower 6 wide and 16 high gets 4 columns and 6 floors (12 / 1.9 = 6.3);
        // below a height of 5.9 there are no windows.
        int columns = (int)(width / 1.4f), floors = (int)((height - 4) / 1.9f);
        Shape pane = Pane(0.85f, 1.15f);
        Shape[] panes = [pane.Paint(Amber.Glowing), pane.Paint(Amber.Lighter(0.5f).Glowing), pane.Paint(wall.Darker(0.25f)),
            pane.Paint(wall.Mix(Cyan, 0.3f))];
        // A function, not a value, so that the two walls get separate picks. With 4 columns, i = 5
        // is column 1 of floor 1, which lands at x = -0.675 and y = 6.7.
        Shape Windows() =>
            Many(columns * floors, i =>
                dice.Pick(panes).At((i % columns - (columns - 1) / 2f) * 1.35f, 4.8f + i / columns * 1.9f, 0));
        return Group(
            Block(width, height, width, wall).Gradient(wall.Darker(0.1f), wall.Lighter(0.15f)), Windows().OnFront(width / 2),
            Windows().OnLaneSide(width / 2),
            Block(width + 0.3f, 0.25f, width + 0.3f, neon.Glowing).Raised(height),
            Block(width * 0.55f, 1.6f, width * 0.55f, wall).Raised(height + 0.25f),
            Post(0.07f, 4, Steel, 3).Raised(height + 1.8f));
    }

    /// <summary>A tower with a shop at its foot.</summary>
    private static Shape Store(Dice dice, float width, float height, Hue wall, Hue neon)
    {
        Shape awning = Many(8, i =>
            Wedge(width * 0.11f, 0.7f, 0.9f).Paint(i % 2 == 0 ? neon : 0xFFFFFF).At((i - 3.5f) * width * 0.11f, 3, -0.45f))
                .Glow(0.45f);
        Shape front = awning + Pane(width * 0.25f, 2.1f).Gradient(Amber, 0xFFF4D8).Glow().Row(3, width * 0.28f, 0, 0)
            .Raised(1.45f);
        return Tower(dice, width, height, wall, neon) + front.OnFront(width / 2) + front.OnLaneSide(width / 2);
    }

    /// <summary>
    /// The dark panel is 0.22 smaller than the box, which leaves a neon rim 0.11 wide all round.
    /// The face goes at 0.18 to stand clear of the panel at 0.125.
    /// </summary>
    private static Shape Sign(float width, float height, Hue neon, Shape face) =>
        Box(width, height, 0.25f).Paint(neon.Glowing) + Pane(width - 0.22f, height - 0.22f).Paint(Night.Glowing).OnFront(0.125f)
            + face.Glow().OnFront(0.18f);

    private static Shape HangingSign(string word, Hue neon, Hue letters) =>
        Sign(1.4f, word.Length * 1.4f + 0.4f, neon, SignLetters.Down(word, letters)).Scaled(0.9f);

    private static Shape StarSign(Hue neon) =>
        Sign(1.4f, 3.8f, neon, Plate(Star(5, 0.5f, 0.22f)).Paint(Amber).Row(3, 0, 1.1f, 0));

    private static Shape HeartSign(Hue neon) => Sign(1.7f, 1.7f, neon,
        Plate((0, -0.55f), (0.55f, 0.05f), (0.55f, 0.35f), (0.28f, 0.52f), (0, 0.28f)).BothSides().Paint(Pink));

    /// <summary>
    /// A wheel cylinder is 0.1 longer than the body is wide and lies on its side, so two of them
    /// show as four wheels. They are raised by their radius, 0.35, to touch the ground.
    /// </summary>
    private static Shape Car(Hue hue) => Group(
        Box(1.7f, 0.7f, 3.5f, 0.18f).Paint(hue).Raised(0.62f),
        Taper(1.55f, 2.1f, 1.25f, 1.3f, 0.65f).Paint(0xB8E8FF).Topped(hue).Raised(1.28f),
        Cylinder(0.35f, 1.8f, 8).Turned(0, 0, 90).Paint(Night).Row(2, 0, 0, 2.2f).Raised(0.35f),
        Pane(0.35f, 0.2f).Paint(Amber.Lighter(0.6f).Glowing).Row(2, 1, 0, 0).Raised(0.7f).OnFront(1.75f));

    private static Shape TrafficLight() => Post(0.08f, 3, Steel, 4) + Block(0.5f, 1.4f, 0.35f, Night).Raised(2.8f)
        + Many(3, i =>
            Round(0.16f, 8).Paint(i == 0 ? Lime.Glowing : i == 1 ? 0xB09870u : 0xB06888u).Raised(3.08f + i * 0.42f))
                .OnFront(0.175f);

    /// <summary>A railway bridge with a train that shuttles across it.</summary>
    private static Plot Overpass()
    {
        Shape carriage = Box(6.6f, 2, 1.8f, 0.35f).Paint(0xF4F0FF)
            + (Pane(0.9f, 0.7f).Paint(Amber).Row(5, 1.15f, 0, 0).Raised(0.25f)
            + Pane(5.9f, 0.22f).Paint(Pink).Raised(-0.45f)).Glow().OnFront(0.9f);
        // The heights interlock: the piers end at 9.6, just inside a deck that spans 9.55 to
        // 10.65, and the carriages, 2 high and centred at 11.65, stand on its top. The train
        // reaches 10.1 from its middle, so even 26 off centre it stays on the deck, which reaches
        // 45.
        return new Plot(
                Box(90, 1.1f, 1.9f).Paint(Concrete).Raised(10.1f),
                Pane(90, 0.18f).Paint(Cyan.Glowing).Raised(9.9f).OnFront(0.95f),
                Taper(0.9f, 1.2f, 1.3f, 1.6f, 9.6f).Paint(Concrete).At(4.8f, 4.8f, 0).BothSides())
            .With(carriage.Row(3, 6.8f, 0, 0), 0, 11.65f, 0, Movement.Bob(Vector3.Right * 26, 22));
    }

    private static Shape NeonGate(Hue outer, Hue inner) => Group(
        Tube(0.17f, 4, Bow(4.7f, 8.6f, 3.4f)).Paint(outer), Tube(0.1f, 4, Bow(4.3f, 8.6f, 2.9f)).Paint(inner),
        Extrude(0.3f, 0, Star(5, 0.95f, 0.45f)).Paint(Amber).At(0, 12, -0.25f)).Glow()
            + Block(1, 0.8f, 0.7f, Steel).Put(4.55f, 0).BothSides();

    private static Shape BridgeTower(Hue hue) => Group(
        Taper(1.3f, 1.5f, 0.9f, 1, 26, 0.12f).At(5.1f, 10, 0).BothSides(), Box(10, 1.1f, 0.7f).Row(3, 0, 5.3f, 0).Raised(15.6f),
        Box(10.6f, 0.3f, 0.3f).Turned(0, 0, 26).BothSides().Row(2, 0, 5.3f, 0).Raised(15.6f),
        Gem(0.35f, isCoarse: true).Paint(Amber.Glowing).At(5.1f, 23.3f, 0).BothSides()).Paint(hue);

    /// <summary>The stretch of a suspension cable that lies over one plot of the three between two towers.</summary>
    private static Shape Cables(int plot, Hue hue)
    {
        const int Hangers = 6;
        // A parabola over three plots, with t going from 0 to 1 inside one. It is 22.5 high at the
        // towers and 3 in the middle of plot 1. Plot 0 ends and plot 1 starts at about 5.17, so
        // the cable is unbroken. The 5.1 matches the legs in BridgeTower.
        Vector3[] path = [.. Enumerable.Range(0, Hangers + 1).Select(i => (float)i / Hangers)
            .Select(t => new Vector3(5.1f, 3 + 19.5f * MathF.Pow((plot + t) / 1.5f - 1, 2), t * Plot.Length))];
        // The first point gets no hanger, because it coincides with the last point of the plot
        // before, which has one already.
        return Tube(0.15f, 4, path).Paint(hue) + Group(path[1..].Select(top =>
            Rod(top with { Y = 0 }, top, 0.04f, sides: 3).Paint(hue.Lighter(0.4f))
                + Chip(0.22f).Paint(Amber.Lighter(0.4f).Glowing).At(top).Raised(0.2f)));
    }

    /// <summary>Towers all round the horizon, with lit windows in those that lie ahead.</summary>
    private static Shape Skyline(int seed, Hue hue, float height, float layer)
    {
        var dice = new Dice(seed);
        return Many(61, i =>
        {
            // The cubic term stretches along, from -1 to 1, into bearings from -180 to 180.
            // Straight ahead the towers are 2.3 wide and about 2.5 apart; both figures grow toward
            // the back, where the width reaches 12.3.
            float along = (i - 30) / 30f, bearing = along * (75 + 105 * along * along), width = 2.3f + 10 * along * along,
            top = height * dice.Range(0.4f, 1);
            // Lights are limited to i from 22 to 38, the towers with a bearing under 22. The cast
            // applies before the doubling, so a top of 9.7 gives 18 lights. The second cast snaps
            // them to rows 0.7 apart, counted up from 1.
            Shape lights = Many(MathF.Abs(bearing) < 22 ? (int)top * 2 : 0, _ =>
                Pane(0.3f, 0.36f).At(dice.Pick(-0.6f, 0, 0.6f), 1 + (int)dice.Range(0, (top - 1.4f) / 0.7f) * 0.7f, -0.2f))
                    .Paint(Amber.Lighter(0.3f));
            Shape spire = dice.Chance(0.3f) ? Plate((-0.6f, top), (0.6f, top), (0, top + 2.4f)) : Pane(width / 2, 1).Raised(top);
            return (Pane(width, top + 1.5f).Raised(top / 2 - 0.75f) + spire + lights).Paint(hue.Darker(dice.Next() * 0.08f))
                .At(bearing, 0, layer + i % 2 * 0.5f);
        });
    }

    private static Shape Airship() => Group(
        Ellipsoid(4, 1.5f, 1.5f).Paint(0xFFF0F8).Band(-0.3f, 0.3f, Pink), Box(1.8f, 0.6f, 0.6f).Paint(Steel).Raised(-1.6f),
        Extrude(0.2f, 0, (2.4f, 0), (4.4f, 1.6f), (4.2f, 0), (4.4f, -1.6f)).Paint(Pink)).Relief(0xB8A0E0, 0);
}
