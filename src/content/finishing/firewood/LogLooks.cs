/*
 * Models the logs of the firewood stack in six materials. Each entry of the table joins a builder,
 * the material of the cut, some colours and the size of the sleeve around the log. A builder takes
 * a number and starts its dice from it, so the number settles both the regular choices, made by
 * remainder, and the random ones. The order of the draws matters: an added or moved draw changes
 * those after it.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What a firewood stack can be made of, in the order of the game's variants. A log lies along x.</summary>
internal static class LogLooks
{
    private const float Length = LogGroups.LogLength;
    /// <summary>
    /// Logs are stacked 0.4 apart, so a radius of 0.195 leaves 0.01 between neighbours.
    /// </summary>
    private const float Radius = LogGroups.LogHeight / 2 - 0.005f;

    /// <summary>
    /// LogGroups picks a look by the index of a name in FirewoodSlashGame._variants, so the order
    /// here must match.
    /// </summary>
    public static SegmentedLook[] All { get; } =
    [
        new(Firewood, () => Insides.Wood, [0xF6D49A, 0x8A5230], Round),
        new(Soap, () => Insides.Soap, [0xFFFFFF, 0xBFEFFF, 0xFFC2E0], Square),
        new(Paper, () => Insides.Paper, [0xFFFFFF, 0xDCE6FF], Round),
        new(Cheese, () => Insides.Cheese, [0xFFE780, 0xFFC93C], Square),
        new(Sand, () => Insides.Sand, [0xF2D091, 0xFF7BA9, 0x4FB4FF], Square),
        new(Slime, () => Insides.Slime, [0x7BE83A, 0xC2FF5C], Round),
    ];

    private static Vector2 Round(float along) => new(Radius);

    // A round sleeve has to clear the corners.
    private static Vector2 Square(float along) => new(Radius + 0.03f, Radius + 0.05f);

    private static Shape Lying(this Shape upright) => upright.Turned(0, 0, 90);

    /// <summary>A thing that faces -z, set on a round log's surface that many degrees up from its front.</summary>
    private static Shape OnSurface(this Shape detail, float x, float degrees) => detail.At(x, 0, -Radius).Turned(degrees, 0, 0);

    private static Shape Firewood(int variety)
    {
        var dice = new Dice(variety);
        // True for 2, 6, 10 and so on. LogGroups counts four logs to a group, which makes it the
        // third in each.
        bool isBirch = variety % 4 == 2;
        Hue bark = isBirch ? 0xF1EADFu : dice.Pick(0xB06C38u, 0x9E5C32u, 0xC07E46u);
        Shape stub = Cone(0.075f, 0.2f, 6, 0.055f).Paint(bark).Topped(0xF6D49A, 0.9f).Turned(-90, dice.Spread(30), 0);
        // The pale ends are painted while the log still stands, when they face up and down; once
        // it lies, a test of Normal.Y would miss them.
        return Group(
            Cylinder(Radius, Length + dice.Spread(0.08f), 10).Flat().Stripes(10, bark, bark.Darker(0.13f)).Mottled()
                .PaintWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, 0xF6D49A).Lying(),
            Many(7, i => (isBirch ? Box(0.05f, 0.13f, 0.03f) : Box(dice.Range(0.25f, 0.5f), 0.025f, 0.03f))
                .OnSurface((i - 3) * 0.36f + dice.Spread(0.06f), dice.Range(-15, 75)).Paint(bark.Darker(isBirch ? 0.8f : 0.45f))),
            stub.OnSurface(dice.Pick(-1f, -0.6f, 0.6f, 1f), 15));
    }

    private static Shape Soap(int variety)
    {
        var dice = new Dice(variety);
        Hue[] pastels = [0xFF9CCB, 0x8FE3E0, 0xC3A6FF, 0xA6D4FF];
        Shape Bar(Hue hue) => Group(
            Box(0.98f, Radius * 2, Radius * 2, 0.1f).Smooth().Paint(hue),
            Cylinder(1, 0.03f, 10).Scaled(0.28f, 1, 0.085f).Turned(-90, 0, 0).OnSurface(0, 0).Paint(hue.Lighter(0.6f)));
        Shape foam = Ball(0.1f, 7) + Ball(0.07f, 5).At(0.13f, 0.04f, 0) + Ball(0.05f, 5).At(-0.08f, 0.08f, -0.02f);
        // Bars 0.98 long at steps of 0.91 overlap a little and fill the 2.8 exactly. The colours
        // run on from log to log: number 0 takes pastels 0, 1, 2 and number 1 takes 3, 0, 1.
        return Many(3, i => Bar(pastels[(variety * 3 + i) % pastels.Length]).At((i - 1) * 0.91f, 0, 0))
            + foam.At(dice.Pick(-1.3f, -0.5f, 0.5f, 1.3f), 0.1f, -Radius).Paint(0xF4FBFF);
    }

    private static Shape Paper(int variety)
    {
        var dice = new Dice(variety);
        Hue tissue = variety % 2 == 0 ? 0xFFFFFFu : dice.Pick(0xFFC2DAu, 0xB4DBFFu);
        Shape roll = Cylinder(Radius, 0.44f, 10).Paint(tissue).Lying();
        // The sheet is lowered before it is tilted, so it swings about its upper edge.
        Shape sheet = Group(
            Box(0.43f, 0.36f, 0.012f).Paint(tissue),
            Box(0.06f, 0.016f, 0.02f).Row(4, 0.1f, 0, 0).Paint(0x9FAACB)).At(0, -0.17f, 0).Turned(12, 0, 0);
        // Rolls 0.44 long at steps of 0.56 let the core show between them. The loose sheet jumps
        // between rolls: numbers 0 to 4 give places -2, 0, 2, -1 and 1.
        return Group(
            roll.Row(5, 0.56f, 0, 0),
            Cylinder(0.08f, Length + 0.06f, 8).Lying().Paint(0xC8935A),
            sheet.At((variety * 2 % 5 - 2) * 0.56f, 0, -Radius));
    }

    private static Shape Cheese(int variety)
    {
        var dice = new Dice(variety);
        Hue paste = variety % 2 == 0 ? 0xFFE866u : 0xFFDC4Eu;
        // A hole is a thin dark disc laid on the surface, and each call draws a new radius.
        Shape Hole() => Cylinder(dice.Range(0.045f, 0.1f), 0.012f, 8).Paint(0xD98C22).Turned(-90, 0, 0);
        // The red ends are slightly thicker than the paste, so they enclose it. The last three
        // holes are turned by 90 degrees from the front to the top.
        return Group(
            Box(Length - 0.1f, Radius * 2, Radius * 2, 0.035f).Paint(paste),
            Box(0.12f, Radius * 2 + 0.008f, Radius * 2 + 0.02f, 0.04f).At(Length / 2 - 0.06f, 0, 0).BothSides().Paint(0xE8403A),
            Many(6, i => Hole().At((i - 2.5f) * 0.42f + dice.Spread(0.05f), dice.Spread(0.07f), -Radius)),
            Many(3, i => Hole().At((i - 1) * 0.8f + dice.Spread(0.1f), dice.Spread(0.07f), -Radius).Turned(90, 0, 0)));
    }

    private static Shape Sand(int variety)
    {
        var dice = new Dice(variety);
        Hue sand = variety % 2 == 0 ? 0xF3D59Au : 0xEBC583u;
        Shape window = Extrude(0.02f, 0, (-0.055f, -0.07f), (0.055f, -0.07f), (0.055f, 0.03f), (0, 0.08f), (-0.055f, 0.03f));
        Shape trinket = variety % 2 == 0
            ? Extrude(0.06f, 0.025f, Star(5, 0.13f, 0.055f)).Turned(0, 0, dice.Spread(30)).Paint(0xFF7A59)
            : Many(4, i => Ellipsoid(0.03f, 0.08f, 0.03f, 5).At(0, 0.07f, 0).Turned(0, 0, i * 26 - 39)).At(0, -0.07f, 0)
                .Paint(0xFFD9E8);
        // The trinket falls between windows: three stand at -0.72, 0 and 0.72, so it goes to 0.36
        // on either side; four stand at 0.36 and 1.08 on both sides, so it goes to 0.72.
        return Group(
            Box(Length, 0.29f, Radius * 2, 0.03f).Gradient(sand.Darker(0.16f), sand).At(0, -0.05f, 0),
            Taper(0.22f, 0.44f, 0.19f, 0.42f, 0.13f).Row(7 + variety % 2, 0.36f, 0, 0).At(0, 0.135f, 0)
                .Paint(sand.Lighter(0.25f)),
            window.Row(3 + variety % 2, 0.72f, 0, 0).At(0, -0.05f, -Radius).Paint(0x8A5C3C),
            trinket.At((variety % 2 == 0 ? 0.36f : 0.72f) * dice.Pick(-1, 1), -0.05f, -Radius - 0.01f));
    }

    private static Shape Slime(int variety)
    {
        var dice = new Dice(variety);
        Hue goo = dice.Pick(0x62DB2Eu, 0x3FD669u, 0x8CE62Au);
        Shape eye = Ball(0.075f, 6).Paint(0xFFFFFF) + Ball(0.04f, 5).At(0, 0.015f, -0.05f).Paint(Tones.Ink);
        // The profile hangs down from the origin and ends 0.05 below the given length.
        Shape Drip(float length) =>
            Lathe(6, (0, -length - 0.05f), (0.05f, -length - 0.02f), (0.055f, -length + 0.03f), (0.03f, -length / 2), (0.07f, 0));
        // The gradient is laid over the core and its lumps together, so they shade as one body.
        // The drips can reach past the log's underside, over the log below.
        return Group(
            Group(
                Capsule(Radius - 0.03f, Length, 8).Lying(),
                Many(4, i => Ellipsoid(dice.Range(0.32f, 0.42f), Radius, Radius + 0.015f, 8).At((i - 1.5f) * 0.68f, 0, 0)))
                .Gradient(goo.Darker(0.15f), goo.Lighter(0.25f)),
            Many(2, i => Drip(dice.Range(0.16f, 0.32f)).At((i - 0.5f) * 1.3f + dice.Spread(0.5f), -0.04f, -Radius + 0.01f)
                .Paint(goo)),
            eye.Row(2, 0.17f, 0, 0).OnSurface(dice.Pick(-1.02f, -0.34f, 0.34f, 1.02f), 25));
    }
}
