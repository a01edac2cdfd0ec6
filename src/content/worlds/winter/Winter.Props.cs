/*
 * Makes the parts from which the winter scenes are put together, from lamps and cabins to the
 * aurora. The properties build their value on first use and keep it, while the methods build a new
 * one at each call. Small parts go into larger ones: LitTree hangs Bulbs on Pine, Cabin adds
 * Icicles, and IceArch carries a fan of Crystal shapes. Figures and houses face negative z, and
 * the scene puts them in place, turned and scaled as it needs.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Winter
{
    /// <summary>
    /// These colours are shared by the props and the scenes, so a change to one shows in both.
    /// </summary>
    private static readonly Hue Snow = 0xFFFFFF, BlueSnow = 0xE4F0FF, Ice = 0x9CDCF8, Log = 0xC08860, Needles = 0x48A898;
    private static readonly Hue Scarf = 0xFF8080, Coal = 0x585880, Lamplight = Color.Hex(0xFFDC78, 0);

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        Cabin(Log).Put(1.7f, 1, 1, -12), LitTree().Put(-3, 1, 1.05f), Snowman().Put(-1.3f, -4, 1.25f), Lamp.Put(4.6f, -3));

    public static Shape Pine => field ??= Fir(Needles, Snow, Log);

    /// <summary>
    /// Taper is centred on its middle, so the lantern, 0.6 high and raised to 3.3, reaches from 3.0
    /// to 3.6. That fills the space between the top of the post at 3 and the roof at 3.6.
    /// </summary>
    private static Shape Lamp => field ??= Group(
        Post(0.07f, 3, Coal, 4), Post(0.17f, 0.5f, Coal, 5, 0.08f),
        Taper(0.28f, 0.28f, 0.46f, 0.46f, 0.6f).Paint(Lamplight).Raised(3.3f),
        Post(0.45f, 0.32f, Snow, 4, 0.04f).Raised(3.6f));

    /// <summary>
    /// Faces that point down are dropped, since they lie against the ground and are not seen.
    /// </summary>
    private static Shape Drift => field ??=
        Dome(1, 8).Scaled(1, 0.5f, 1.7f).Without(face => face.Normal.Y < 0).Paint(Snow).Raised(Level);

    private static Shape Holly => field ??=
        Tuft(Needles, Needles.Lighter(0.3f)) + Round(0.03f, 5).Paint(Scarf).Row(2, 0.08f, 0.03f, 0).At(0, 0.12f, -0.03f);

    /// <summary>
    /// Spreads the icicles evenly about the middle, each in the centre of its share of the width:
    /// for 5.6 and 9 they run from -2.49 to 2.49, 0.62 apart. Their lengths repeat as 0.35, 0.55
    /// and 0.75, and the tips point down, so the caller raises the row to the eaves.
    /// </summary>
    private static Shape Icicles(float width, int count) =>
        Many(count, i => Plate((-0.1f, 0), (0.1f, 0), (0, -0.35f - i % 3 * 0.2f)).At(width * ((i + 0.5f) / count - 0.5f), 0, 0))
            .Paint(0xD8F4FF).Glow(0.6f);

    /// <summary>
    /// Height sets the number of log courses and of window rows. A height of 3 gives 6 courses and
    /// one row of windows; 5 gives 10 courses and two rows, at 1.7 and 3.8. Both divisions round
    /// down, so a height below 2 would leave the front without windows.
    /// </summary>
    private static Shape Cabin(Hue logs, float height = 3)
    {
        int courses = (int)(height / 0.5f);
        Shape window = Window(0.9f, 1, Snow, Lamplight);
        // Lays the logs along x, half a unit apart, every other one lighter. The faces towards the
        // house and one end are left out; the test reads the normals after the turn, so Without
        // has to follow Turned.
        Shape Courses(float length) =>
            Many(courses, i =>
                Cylinder(0.29f, length, 6).Turned(0, 0, 90).Without(face => face.Normal.Z > 0.4f || face.Normal.X > 0.9f)
                    .Paint(logs.Lighter(i % 2 * 0.14f)).Raised(0.25f + i * 0.5f));
        // The logs are 0.29 thick at most about their axis, so they reach 2.69 at the front and
        // 2.39 at the side. Windows and door are set at 2.72 and 2.42, just clear of them. The
        // chimney starts at height + 0.6 and is 3 tall, which puts its snow cap at height + 3.6,
        // with the smoke above.
        return Group(
            Gabled(4.4f, height, 5, 2.5f, logs.Darker(0.1f)), Courses(5.1f).At(0, 0, -2.4f),
            Courses(5.6f).At(0, 0, -2.1f).Turned(0, 90, 0),
            Shingles(4.6f, 2.6f, 5.5f, Snow, 0.4f).Repaint(Snow).Raised(height),
            Block(0.8f, 3, 0.8f, 0xB0A8C0).At(1.1f, height + 0.6f, -1),
            Block(1, 0.3f, 1, Snow).At(1.1f, height + 3.6f, -1),
            Many(3, i => Chip(0.3f + i * 0.14f, i).Paint(Snow).Glow(0.5f).At(1.1f + i * 0.3f, height + 4.5f + i * 0.85f, -1)),
            Many(courses / 4, i => window.Row(2, 2, 0, 0).Raised(1.7f + i * 2.1f)).OnFront(2.72f),
            Doorway(0.8f, 1.1f, Lamplight).Raised(height + 0.4f).OnFront(2.5f),
            (Doorway(1.1f, 2.1f, Scarf).At(1, 0, 0) + window.At(-1, 1.7f, 0)).OnLaneSide(2.42f),
            Icicles(5.6f, 9).Raised(height - 0.25f).OnLaneSide(2.55f));
    }

    /// <summary>
    /// The balls have no colour of their own until the last Paint gives them Snow.
    /// </summary>
    public static Shape Snowman() => Group(
        Ball(0.8f, 9).Raised(0.62f), Ball(0.58f, 9).Raised(1.65f), Ball(0.43f, 9).Raised(2.45f),
        Torus(0.38f, 0.12f, 8, 3).Paint(Scarf).Raised(2.1f),
        Box(0.2f, 0.6f, 0.08f).Paint(Scarf).At(0.25f, 1.82f, -0.55f),
        Rod(new(0, 2.42f, -0.38f), new(0, 2.38f, -0.9f), 0.09f, 0, 4).Paint(0xFFA040),
        Round(0.055f, 5).Paint(Coal).At(0.15f, 2.57f, -0.41f).BothSides(),
        Round(0.06f, 5).Paint(Coal).Row(2, 0, 0.27f, 0).At(0, 1.62f, -0.59f),
        Lathe(8, (0.5f, 2.76f), (0.5f, 2.82f), (0.29f, 2.83f), (0.32f, 3.3f)).Paint(Coal),
        Rod(new(0.5f, 1.8f, 0), new(1.1f, 2.3f, 0), 0.04f, sides: 3).Paint(Log).BothSides())
        .Paint(Snow).Glow(0.2f);

    /// <summary>
    /// Each bulb is lowered by 0.16, so that it hangs from the point where it is placed. The array
    /// is shared by the trees and the garland and must not be changed.
    /// </summary>
    private static Shape[] Bulbs => field ??=
        [.. new Hue[] { 0xFFE080, 0xFF98A8, 0x90F0D8 }.Select(hue => Chip(0.19f).Paint(hue.Glowing).Raised(-0.16f))];

    /// <summary>
    /// Sets four rings of four bulbs, higher rings closer to the trunk. Bulb 5 is in ring 1: height
    /// 3.05, 1.54 from the trunk, turned by 2 degrees. At comes before Turned so that the turn
    /// swings the bulb round the trunk. The angles run from -40 to 86, so the far side stays bare.
    /// </summary>
    private static Shape LitTree() => Pine + Extrude(0.15f, 0, Star(5, 0.6f, 0.28f)).Paint(Lamplight).Raised(8.2f)
        + Many(16, i =>
            Bulbs[i % Bulbs.Length].Scaled(0.85f).At(0, 1.55f + i / 4 * 1.5f, -1.95f + i / 4 * 0.41f)
                .Turned(0, i % 4 * 42 - 40, 0));

    /// <summary>
    /// Stripes the poles by colouring six faces at a time, one band of the six-sided lathe. The 6
    /// in the division must match the number of sides. Poles, garland ends and stars share the
    /// distance 4.4.
    /// </summary>
    private static Shape FairyLights() =>
        Lathe(6, [.. Enumerable.Range(0, 15).Select(i => (0.16f, i * 0.8f))])
            .PaintFaces((face, _) => face.Index / 6 % 2 == 0 ? Scarf : Snow).Put(4.4f, 0).BothSides()
        + Garland(new(-4.4f, 11.1f, 0), new(4.4f, 11.1f, 0), 0.9f, Needles, 13, Bulbs)
        + Plate(Star(6, 0.55f, 0.25f)).Paint(Lamplight).At(4.4f, 11.5f, -0.2f).BothSides();

    /// <summary>A cable across the lane, with cars that travel along it.</summary>
    private static Plot CableWay()
    {
        // Height 0 in the car is the cable, so its parts have negative heights, and With then
        // lifts the cars to 13, where the cable runs.
        Shape car = Group(
            Box(1.9f, 1.8f, 1.5f, 0.25f).Paint(Scarf).Topped(Snow).Raised(-1.9f),
            Pane(0.6f, 0.65f).Paint(0xD8F4FF).Row(2, 0.72f, 0, 0).Raised(-1.7f).OnFront(0.75f),
            Box(0.1f, 1.1f, 0.1f).Paint(Coal).Raised(-0.5f));
        Shape pylon = Taper(1, 1, 0.4f, 0.4f, 13.4f).Paint(0x88A8D8).Raised(6.7f)
            + Block(0.9f, 0.6f, 1.2f, Scarf).Topped(Snow).Raised(12.9f);
        // The cable is 34 long to reach the pylons at 17 on both sides.
        return new Plot(Box(34, 0.08f, 0.08f).Paint(Coal).Raised(13), pylon.Put(17, 0).BothSides())
            .With(car.Row(3, 7, 0, 0), 0, 13, 0, Movement.Bob(Vector3.Right * 5, 24));
    }

    /// <summary>
    /// The profile starts 0.3 below the ground, so that a tilted crystal shows no gap at its foot.
    /// It is widest at 0.72 of its height.
    /// </summary>
    private static Shape Crystal(float radius, float height, Hue hue) =>
        Lathe(5, (radius * 0.7f, -0.3f), (radius, height * 0.72f), (0, height)).Gradient(hue, hue.Lighter(0.75f)).Mottled(0.1f)
            .Glow(0.4f);

    public static Shape Crystals(Hue hue) =>
        Crystal(0.75f, 5.5f, hue).Turned(0, 0, -4) + Crystal(0.5f, 3.2f, hue).Turned(-12, 20, 20).At(-0.3f, 0, -0.5f)
            + Crystal(0.55f, 3.8f, hue).Turned(-5, 40, -24).At(0.5f, 0, -0.2f);

    /// <summary>
    /// The tube is 0.7 thick in the middle and 1.25 at its ends. The icicles follow the curve of
    /// the arch: they hang from 11.5 at the centre and 10.825 at x 3 and -3. The crystals fan out
    /// from 36 to -36 degrees, the middle one tallest at 2.6.
    /// </summary>
    private static Shape IceArch() =>
        Tube(t => 0.7f + 2.2f * (t - 0.5f) * (t - 0.5f), 5, Bow(5.7f, 7.5f, 4.4f, 8)).Gradient(Ice, 0xE0F8FF).Mottled(0.12f)
            .Topped(Snow, 0.5f).Glow(0.35f)
        + Many(7, i =>
            Post(0.22f, 0.9f + i % 2 * 0.5f, 0xD8F4FF, 4, 0).Glow(0.6f).Turned(180, 0, 0)
                .At(i - 3, 11.5f - (i - 3) * (i - 3) * 0.075f, 0))
        + Many(5, i =>
            Crystal(0.38f, 2.6f - Math.Abs(i - 2) * 0.5f, 0xC0B8FF).Turned(0, 0, 36 - i * 18).At(i * 0.6f - 1.2f, 12.2f, 0));

    public static Shape Igloo() =>
        Dome(2.4f, 14).Flat().PaintFaces((face, _) => Snow.Mix(Ice, face.Chance * 0.45f))
            + Cylinder(1.15f, 1.6f, 10).Flat().Turned(90, 0, 0).Paint(BlueSnow).At(0, 0.2f, -2.2f)
        + Doorway(1.3f, 1.05f, Lamplight).OnFront(3);

    private static Shape Penguin => field ??= Group(
        Ellipsoid(0.42f, 0.65f, 0.38f, 8).Raised(0.62f),
        Ellipsoid(0.32f, 0.5f, 0.25f, 8).Paint(Snow).Glow(0.4f).At(0, 0.58f, -0.19f),
        Ellipsoid(0.08f, 0.32f, 0.16f, 5).Turned(0, 0, 28).At(0.48f, 0.6f, 0).BothSides(),
        Post(0.08f, 0.22f, 0xFFB040, 4, 0).Turned(-90, 0, 0).At(0, 0.96f, -0.3f),
        Round(0.045f, 5).Paint(Snow).At(0.12f, 1.08f, -0.28f).BothSides(),
        Block(0.2f, 0.06f, 0.3f, 0xFFB040).At(0.17f, 0, -0.2f).BothSides()).Paint(Coal);

    /// <summary>Adds a penguin and its chick, rocking on their feet.</summary>
    private static Plot WithPenguins(this Plot plot, float z) =>
        plot.With((Penguin + Penguin.Put(0.8f, 0.3f, 0.65f)).Turned(0, 20, 0).Scaled(1.35f), 4.9f, 0, z,
            Movement.Sway(Vector3.Forward, 4, 1.4f));

    /// <summary>
    /// Each twig is turned about its own root and only then moved out to 0.17 along the arm; in the
    /// other order it would swing round the centre.
    /// </summary>
    public static Shape Snowflake => field ??=
        (Tile(0.035f, 0.3f).At(0, 0, 0.15f) + Tile(0.03f, 0.11f).At(0, 0, 0.05f).Turned(0, 50, 0).At(0, 0, 0.17f).BothSides())
            .Ring(6).Paint(Snow).Raised(Marks);

    /// <summary>A curtain of light that winds across the sky; it belongs in the glare.</summary>
    private static Shape Curtain(float height, float phase, Hue low, Hue high, float strength)
    {
        // One glow for each row of points: nothing at the lower edge, full at 0.9, then fading to
        // nothing at 13. The two arrays must keep the same length.
        float[] rows = [0, 0.9f, 5, 13], glow = [0, 1, 0.42f, 0];
        // The colours are set before the warp because they find their row by the exact height of
        // the point. After the warp IndexOf would answer -1, and the lookup would throw. The
        // columns run from -50 to 50.
        return Sheet(80, rows.Length - 1, (column, row) => new Vector3(column * 1.25f - 50, rows[row], 8))
            .PaintPoints((point, _) =>
                low.Mix(high, point.Y / 9).Color.WithAlpha(strength * Rays(point.X) * glow[Array.IndexOf(rows, point.Y)]))
            .Warped(point => point + new Vector3(point.Y * 0.2f, height + Winding(point.X), 0));

        // Varies the strength between 0.56 and 1, then fades it out towards the ends: the second
        // factor is 1 at a distance of 30, 0.5 at 40 and 0 at 50, where the sheet stops.
        float Rays(float x) =>
            (0.78f + 0.22f * MathF.Sin(x * 1.3f + phase) * MathF.Sin(x * 0.37f)) * Maths.InverseLerp(50, 30, MathF.Abs(x));

        // Moves the curtain up or down by less than 4.2; another phase gives another fold.
        float Winding(float x) => 3.2f * MathF.Sin(x * 0.14f + phase) + MathF.Sin(x * 0.37f + phase * 2);
    }

    /// <summary>
    /// Relief shades the mountains alone, as the hills are added after it with a haze of their own.
    /// </summary>
    private static Shape Alps(Atmosphere air, Hue rock, Hue shade) =>
        Group(Sky.Mountain(36, 19, rock, 0.5f, 2).At(-3, 0, 0), Sky.Mountain(30, 13, rock, 0.55f, 4).At(12, 0, -12),
            Sky.Mountain(34, 14, rock, 0.5f, 6).At(-22, 0, -12), Sky.Mountain(40, 16, rock, 0.5f, 8).At(33, 0, 0))
            .Relief(shade, 2).Hazed(air, 6) + Sky.Hills(shade.Lighter(0.4f), 3.5f, 3, -2).Hazed(air, 5);
}
