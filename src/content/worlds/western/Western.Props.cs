/*
 * Models the desert town's plants, rocks, buildings and railway, with the palette they share.
 * Shapes stand around their own origin and face -z, and the caller places them. Fixed props are
 * often built once and kept in their property, CartWheel for instance, which the emblem, the wagon
 * and the ranch gate all reuse. Hoofprints and Scrub draw from the caller's dice, so the order in
 * which they are called matters, whereas Butte makes its own from a seed and looks the same
 * wherever it is built. Layered gives both buttes and arch their bands of colour.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Western
{
    private static readonly Hue Dust = 0xF8D49C, PaleDust = 0xFCE0B0, Plank = 0xC89060, Cream = 0xFFF0D4, Iron = 0x847890;
    private static readonly Hue Sage = 0x68BC78, PaleSage = 0xA8DC88, Clay = 0xF09868, Stain = 0xA06C50;

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        Storefront(0xF08870, 0x68B0B0, "SALOON").Put(1.4f, 2, 1.1f, 14), Cactus.Put(-3.6f, -2.5f, 1.55f),
        CartWheel.Put(3.9f, -3.6f, 1.3f), Barrel(Plank, Iron).Put(-1.4f, -3.6f, 1.4f));

    public static Shape Cactus => field ??= Group(
        Lathe(8, (0.36f, 0), (0.42f, 3.3f), (0.3f, 3.75f), (0, 3.9f)).Stripes(8, Sage, PaleSage), Arm(1.3f, 1.5f),
        Arm(1.9f, 1.3f).Mirrored(),
        Chip(0.16f).Paint(0xFF98B8).Raised(3.95f));

    private static Shape PricklyPear => field ??= Group(
        Paddle(0).Raised(0.35f), Paddle(30).Scaled(0.75f).At(-0.33f, 0.85f, 0), Paddle(-28).Scaled(0.7f).At(0.32f, 0.9f, 0),
        Chip(0.09f).Paint(0xFFD860).At(0.47f, 1.2f, 0));

    private static Shape Paddle(float lean) => Ellipsoid(0.32f, 0.44f, 0.11f, 6).Gradient(Sage, PaleSage).Turned(0, 0, lean);

    /// <summary>
    /// The arm leaves the trunk at y, turns upwards at x 1 and ends at y + rise + 0.2. The elbow
    /// already climbs 0.7, so rise must be more than that or the tube doubles back.
    /// </summary>
    private static Shape Arm(float y, float rise)
    {
        Vector3[] elbow = Bend(new(0, y, 0), new(1, y, 0), new(1, y + 0.7f, 0), 2);
        // The width holds at 0.25 until t reaches 1, so only the last point narrows and closes the
        // tip. Arm(1.3, 1.5) leaves its elbow at 2, runs straight to 2.8 and ends at 3.
        return Tube(t => t < 1 ? 0.25f : 0.1f, 6, [.. elbow, new(1, y + rise, 0), new(1, y + rise + 0.2f, 0)])
            .PaintFaces((face, _) => face.Index % 2 == 0 ? Sage : PaleSage);
    }

    /// <summary>Colours rock in level layers.</summary>
    private static Shape Layered(this Shape rock, float thickness)
    {
        Hue[] layers = [0xEC9064, 0xF8B078, 0xF09868, 0xFCCC94];
        // A face's height picks its layer and the four colours repeat: with a thickness of 2.1, a
        // centre at 9 gives 4 and so the first colour again. Max keeps faces below the ground from
        // giving a negative index. The thickness must be above zero.
        return rock.PaintFaces((face, _) => layers[(int)MathF.Max(face.Center.Y / thickness, 0) % layers.Length]).Mottled(0.03f);
    }

    /// <summary>A flat-topped tower of rock on a skirt of scree.</summary>
    private static Shape Butte(float radius, float height, int seed)
    {
        // Fractions of the radius from foot to top; the first, 1.45, is the skirt of scree.
        float[] widths = [1.45f, 1.08f, 0.95f, 0.97f, 0.84f, 0.9f, 0.78f];
        // Rings are a sixth of the height apart and Layered gets the same step, so each colour
        // fills one ring. The warp keeps Y as it was, or the bands would no longer be level. The
        // underside is dropped, and the pale top is painted last so that the layers do not cover
        // it.
        return Lathe(8, [.. widths.Select((width, i) => (radius * width, height * i / (widths.Length - 1)))]).Flat()
            .Warped(point => (point * Weathering(point)) with { Y = point.Y })
            .Without(face => face.Normal.Y < -0.99f).Layered(height / (widths.Length - 1)).Topped(PaleDust, 0.95f);

        // Points in the same direction from the axis seed the same draw at any height, so bulges
        // run down the rock as ridges. The angle times 4 lies between -12 and 12, so seed 1 uses
        // 38 to 62 and seed 2 uses 88 to 112. The step of 50 keeps them from sharing numbers.
        float Weathering(Vector3 point) =>
            0.85f + 0.25f * new Dice(seed * 50 + (int)(MathF.Atan2(point.X, point.Z) * 4)).Next() + 0.06f * Dice.At(point);
    }

    /// <summary>
    /// The tube is 1.3 thick at the crown, where t is 0.5, and 2.4 at each foot. The warp looks up
    /// -point for the vertical shift so that it differs from the sideways one. Colouring comes
    /// last, so the layers stay level on the bent rock.
    /// </summary>
    private static Shape RockArch() => Tube(t => 1.3f + 4.4f * (t - 0.5f) * (t - 0.5f), 6, Bow(7.2f, 6.4f, 5.9f, 9)).Flat()
        .Warped(point => point + new Vector3(Dice.At(point) - 0.5f, Dice.At(-point) - 1, 0) * 0.6f).Layered(2.1f);

    /// <summary>A shop with a false front, a porch and a sign, all facing -z.</summary>
    private static Shape Storefront(Hue wall, Hue trim, string? name = null)
    {
        // Only a null name gives the row of three stars; any other is spelled out in letters.
        Shape sign = name is null ? Plate(Star(5, 0.62f, 0.26f)).Paint(Stain).Row(3, 1.7f, 0, 0)
            : SignLetters.Across(name, Stain);
        Shape window = Window(0.9f, 1.3f, Cream, 0x88B8D8);
        // Eleven dark lines, 0.55 apart around a middle of 3.3, run from 0.55 up to 6.05 and pass
        // for the joints between planks.
        Shape boards = Pane(6, 0.06f).Paint(wall.Darker(0.14f)).Row(11, 0, 0.55f, 0).Raised(3.3f);
        Shape porch = Group(
            Block(6.2f, 0.25f, 1.5f, Plank), Block(0.16f, 3, 0.16f, Cream).Row(4, 1.95f, 0, 0).At(0, 0, -0.6f),
            Box(6.4f, 0.16f, 1.8f).Turned(-14, 0, 0).Paint(trim).Raised(3.15f));
        Shape doors = Pane(1.4f, 2.3f).Paint(0x8C6060) + Pane(0.6f, 1).Paint(trim).Row(2, 0.68f, 0, 0).OnFront(0);
        Shape board = Box(4.9f, 1.3f, 0.12f).Paint(trim) + Pane(4.6f, 1.05f).Paint(Cream).OnFront(0.06f)
            + sign.Scaled(0.72f).OnFront(0.1f);
        (float, float)[] front = [(-3, 0), (3, 0), (3, 6.8f), (1.9f, 6.8f), (1.9f, 7.6f), (0, 8.3f), (-1.9f, 7.6f), (-1.9f, 6.8f),
            (-3, 6.8f)];
        return Group(
            Block(5.8f, 5.8f, 5, wall.Darker(0.06f)).Topped(Plank),
            window.Row(2, 2.2f, 0, 0).Raised(4.2f).OnLaneSide(2.9f).BothSides(),
            Extrude(0.3f, 0, front).Paint(wall).At(0, 0, -2.5f), boards.OnFront(2.63f), porch.At(0, 0, -3.4f),
            board.At(0, 6.2f, -2.75f),
            (window.Row(3, 1.8f, 0, 0).Raised(4.5f) + window.Row(2, 3.8f, 0, 0).Raised(1.7f) + doors.Raised(1.4f))
                .OnFront(2.68f));
    }

    /// <summary>
    /// One leg and one brace pair are modelled and Ring repeats them round the tower. The tank
    /// keeps a radius of 1.9 throughout; its extra points at 7.6, 7.8, 9.3 and 9.5 exist to give
    /// the iron bands edges, so they must match the Band calls.
    /// </summary>
    public static Shape WaterTower() => Group(
        Rod(new(1.7f, 0, 1.7f), new(1.2f, 7, 1.2f), 0.16f, sides: 4).Ring(4),
        Rod(new(-1.6f, 1, -1.65f), new(1.3f, 6, -1.3f), 0.08f, sides: 3).BothSides().Ring(4), Cylinder(2.3f, 0.25f, 10).Raised(7),
        Lathe(12, (1.9f, 7), (1.9f, 7.6f), (1.9f, 7.8f), (1.9f, 9.3f), (1.9f, 9.5f), (1.9f, 10.1f)).Flat()
            .Stripes(12, 0xE0A870, 0xD49860)
            .Band(7.6f, 7.8f, Iron).Band(9.3f, 9.5f, Iron),
        Cone(2.25f, 1.4f).Paint(0x68B0B0).Raised(10.8f)).Paint(Plank);

    /// <summary>Adds a water pump whose vanes turn in the wind.</summary>
    private static Plot WithWindPump(this Plot plot, float x, float z)
    {
        // The hoops shrink as the legs close in. At height 4.3 the legs are about 0.82 from the
        // axis and the second hoop measures 0.83, so a change to the lean needs a new step here.
        Shape mast = Rod(new(1, 0, 1), new(0.12f, 9, 0.12f), 0.09f, sides: 3).Ring(4)
            + Many(3, i => Torus(1.15f - i * 0.32f, 0.06f, 4, 3).Raised(2 + i * 2.3f));
        Shape vanes = Many(12, i =>
            Taper(0.14f, 0.04f, 0.7f, 0.04f, 1.8f).Paint(i % 2 == 0 ? Cream : 0xF08068).Raised(1.1f).Turned(0, 0, i * 30))
                + Ball(0.28f, 6).Paint(Iron);
        // The vanes are added apart from the mast so that they alone turn. Their height of 9 is
        // the top of the legs, and 0.45 brings them in front of it.
        return plot.With(mast.Paint(Plank).Put(x, z)).With(vanes.Glow(0.3f), x, 9, z - 0.45f, Movement.Spin(Vector3.Forward, 70));
    }

    private static Shape CartWheel => field ??= Wheel(Stain, Cream, 3).Scaled(0.72f).Raised(0.72f);

    /// <summary>
    /// Seven rings of alternating width give the canvas its hoops. The ends are picked out by a
    /// normal along Y, which holds only until the roll is turned on its side, so PaintWhere has to
    /// come before Turned.
    /// </summary>
    public static Shape Wagon() => Group(
        Block(3.6f, 0.8f, 1.7f, Plank).Raised(0.8f),
        Lathe(10, [.. Enumerable.Range(0, 7).Select(i => (i % 2 == 0 ? 1.12f : 1, i * 0.55f - 1.65f))]).Flat().Paint(Cream)
            .Glow(0.25f)
            .PaintWhere(face => MathF.Abs(face.Normal.Y) > 0.99f, 0xB08878).Turned(0, 0, 90).Scaled(1, 1, 0.8f).Raised(2.2f),
        CartWheel.Row(2, 2.3f, 0, 0).Row(2, 0, 0, 1.95f));

    private static Shape Skull => field ??= Group(
        Taper(0.16f, 0.12f, 0.4f, 0.2f, 0.55f),
        Tube(t => 0.07f * (1 - t), 4, Bend(new(0.15f, 0.2f, 0), new(0.65f, 0.15f, 0), new(0.7f, 0.55f, 0), 3)).BothSides(),
        Round(0.055f, 5).Paint(Iron).At(0.09f, 0.08f, -0.11f).BothSides()).Paint(0xFFFCF0).Glow(0.3f);

    private static Shape RanchGate() => Group(
        Post(0.28f, 11.6f, Plank, 6, 0.2f).Put(4.6f, 0).BothSides(), Rod(new(-5.8f, 11, 0), new(5.8f, 11, 0), 0.24f, sides: 6),
        Rod(new(4.6f, 9.5f, 0), new(3.2f, 11, 0), 0.13f, sides: 4).BothSides(), Skull.Scaled(2.6f).At(0, 11.3f, -0.45f),
        CartWheel.At(4.95f, 0, -0.4f).BothSides()).Paint(Plank);

    /// <summary>
    /// The boiler is 4 long and centred, so its face is at 2 in front. Chimney and steam share z
    /// -1.2 and must move together.
    /// </summary>
    private static Shape Locomotive() => Group(
        Cylinder(0.95f, 4, 10).Turned(90, 0, 0).Paint(0x58A8A0).Raised(1.9f), Block(2.3f, 0.4f, 6.4f, Iron).At(0, 0.7f, 1),
        Block(2.2f, 2.6f, 2, 0xF08068).At(0, 1.1f, 3), Block(2.6f, 0.2f, 2.5f, Iron).At(0, 3.7f, 3),
        Lathe(8, (0.28f, 2.7f), (0.3f, 3.4f), (0.68f, 4.1f), (0.5f, 4.4f)).Paint(Iron).At(0, 0, -1.2f),
        Dome(0.42f, 8).Paint(0xFFD060).At(0, 2.8f, 0.5f),
        (Round(0.78f, 10).Paint(Iron) + Round(0.34f, 8).Paint(0xFFF0A0).Glow().OnFront(0)).Raised(1.9f).OnFront(2),
        Wedge(2.2f, 0.9f, 1).Paint(0xF08068).At(0, 0.6f, -2.65f),
        Cylinder(0.65f, 2.5f, 8).Turned(0, 0, 90).Paint(0xF08068).Row(3, 0, 0, 1.7f).At(0, 0.65f, 1),
        Steam(0.5f).At(0, 5, -1.2f));

    private static Shape TelegraphPole => field ??=
        Post(0.11f, 6.5f, Plank, 4) + Box(1.6f, 0.13f, 0.1f).Paint(Plank).Row(2, 0, 0.6f, 0).Raised(5.7f);

    private static Shape Tumbleweed => field ??=
        Many(5, i => Torus(0.42f, 0.03f, 6, 3).Turned(i * 41, i * 67, 0)).Paint(0xC8A060);

    /// <summary>
    /// Centred at half of Plot.Length, so a rail spans one plot from end to end and meets the next.
    /// </summary>
    private static Shape Rails => field ??=
        Block(0.11f, 0.09f, Plot.Length, Iron).Topped(0xE0DCEC).At(0.66f, Bed, Plot.Length / 2).BothSides();

    /// <summary>
    /// The iron plates are 1.32 apart, which puts them at 0.66 on either side, right under the
    /// rails.
    /// </summary>
    private static Shape Sleepers => field ??=
        (Block(2.1f, 0.03f, 0.3f, Plank) + Tile(0.26f, 0.2f).Paint(Iron.Lighter(0.2f)).Row(2, 1.32f, 0, 0).Raised(0.034f))
            .Raised(Bed).Along(0, 30);

    private static Shape Hoofprints(Dice dice)
    {
        const int Count = 36;
        Shape shoe = Plate((0, 0.11f), (0.07f, 0.085f), (0.1f, 0.02f), (0.075f, -0.08f), (0.04f, -0.08f), (0.055f, 0.025f),
            (0, 0.06f)).BothSides().Paint(0xDCAC78);
        // Odd and even prints fall 0.22 to either side of the middle. The added half step puts the
        // first and last print half a space from the ends, so the spacing carries on evenly into
        // the next plot. Each print draws its own turn, which is why the result is not kept.
        return Many(Count, i =>
            shoe.Turned(90, dice.Spread(14), 0).At(i % 2 * 0.44f - 0.22f, Marks, (i + 0.5f) * Plot.Length / Count));
    }

    private static Shape Scrub(Dice dice, float from) =>
        dice.ScatterBoth(20, from, 4.8f, Tuft(0xC8B060, 0xF0E098), Tuft(Sage, PaleSage))
        + dice.ScatterBoth(16, from * 0.3f, 4.2f, Pebble(Clay), Pebble(Cream), Pebble(0xE0B088).Scaled(0.6f))
        + dice.ScatterBoth(3, from + 0.5f, 3.8f, Ball(0.16f, 6).Stripes(6, Sage, PaleSage).Raised(0.08f)
            + Chip(0.05f).Paint(0xFF98B8).Raised(0.26f));

    /// <summary>
    /// Buttes are set 1 below the ground so that their open undersides stay hidden. The seeds 1 to
    /// 5 give each its own outline. The hills are hazed on their own because they take less of it,
    /// 5 against 13.
    /// </summary>
    private static Shape Mesas(Atmosphere air, Hue shade) =>
        Group(Butte(3.2f, 13, 1).At(-6.5f, -1, 0), Butte(1.1f, 10, 2).At(3, -1, 0), Butte(5, 9, 3).At(11, -1, 8),
            Butte(6, 8, 4).At(-21, -1, 0), Butte(5, 11, 5).At(28, -1, 0))
            .Relief(shade, 1).Hazed(air, 13) + Sky.Hills(shade.Mix(Clay, 0.5f), 3, 9, 2).Hazed(air, 5);
}
