/*
 * Builds the pieces of a Japanese setting: gates, pagodas, shops, lanterns, trees, carp, railings
 * and a peak for the horizon. Many are Lathe profiles, given as pairs of radius and height.
 * SweptRoof serves both Pagoda and Teahouse, and PaperLantern serves Teahouse and LanternLine.
 * WithCarp extends a plot with a fixed pole and a separate part that sways. The pieces exposed as
 * properties, such as Cherry and Koi, are built on first read and then kept.
 */
using static Hairsplit.Content.Ground;
using static Hairsplit.Content.Plants;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Structures;

namespace Hairsplit.Content;

internal static partial class Japan
{
    private static readonly Hue Vermilion = 0xFF6A4A, Slate = 0x6A7098, Plaster = 0xFFF6E8, Timber = 0xA87458, Granite = 0xD8D6E0;
    private static readonly Hue Lamplight = Color.Hex(0xFFDF94, 0);

    /// <summary>What stands on the world's icon.</summary>
    public static Shape Emblem() => Group(
        Torii().Scaled(0.85f, 0.85f, 1), Pagoda(3, Slate).Put(0, 5, 0.55f), Cherry.Put(-5, -2.5f, 0.8f),
        Cherry.Mirrored().Put(5, -2.5f, 0.7f), StoneLantern.Put(2.3f, -4, 1.3f));

    public static Shape Cherry => field ??= Spreading(0xFF9EC4, 0xFFEAF2);

    private static Shape BackCherry => field ??= FarTree(0xFFA8CA, 0xFFE4EE, Timber);

    /// <summary>
    /// The lamp box spans 1.2 to 1.6, so it rests on the stem's top at 1.2 and reaches into the
    /// roof, which starts at 1.58.
    /// </summary>
    public static Shape StoneLantern => field ??= Group(
        Lathe(6, (0.42f, 0), (0.42f, 0.16f), (0.17f, 0.3f), (0.15f, 1), (0.4f, 1.2f)).Flat().Paint(Granite).Grounded(),
        Box(0.4f, 0.4f, 0.4f).Paint(Lamplight).Raised(1.4f),
        Lathe(4, (0.72f, 1.58f), (0.26f, 1.86f), (0.07f, 1.98f), (0.14f, 2.1f), (0, 2.28f)).Paint(Granite.Darker(0.1f)));

    private static Shape CloudPine => field ??= Group(
        Tube(t => 0.26f - 0.15f * t, 5, Bend(Vector3.Zero, new(0.9f, 2, 0), new(-0.1f, 4.2f, 0), 3)).Paint(Timber),
        Pad(1.2f).At(-0.6f, 2.3f, -0.2f), Pad(1.1f).At(1.1f, 3.2f, 0), Pad(1.05f).At(-0.1f, 4.3f, 0));

    private static Shape Pad(float radius) => Lump(radius).Scaled(1, 0.42f, 1).Gradient(0x48AE78, 0x9ADE88);

    /// <summary>A leaning tree with a wide, low crown.</summary>
    private static Shape Spreading(Hue shade, Hue light) => Group(
        Tube(t => 0.36f - 0.2f * t, 6, Bend(Vector3.Zero, new(0.5f, 2, 0), new(-0.5f, 4.2f, 0), 3)).Paint(0x9A6C66),
        Rod(new(0.1f, 2, 0), new(1.4f, 3.9f, 0), 0.17f, 0.1f, 4).Paint(0x9A6C66),
        Group(Lump(1.7f).At(0, 5.4f, 0.2f), Lump(1.3f, 1).At(-1.4f, 4.4f, -0.5f), Lump(1.4f, 2).At(1.6f, 4.5f, -0.2f),
            Chip(0.9f).At(0.1f, 4.2f, -1.3f)).Gradient(shade, light).Mottled(0.05f).Glow(0.2f));

    private static Shape Torii()
    {
        // Lists nine points along the top edge, then the same points in reverse and lowered by
        // height, which closes the outline as one loop. The ends curve up: the rise is 0.7 at i =
        // 4 but about 0.12 at i = 2. The underside is 3% shorter, so the ends slant.
        static Shape Beam(float half, float y, float height, float depth, Hue hue)
        {
            (float X, float Y)[] top = [.. Enumerable.Range(-4, 9)
                .Select(i => (half * i / 4, y + MathF.Pow(Math.Abs(i) / 4f, 2.5f) * 0.7f))];
            return Extrude(depth, 0, [.. top, .. Enumerable.Reverse(top).Select(at => (at.X * 0.97f, at.Y - height))]).Paint(hue);
        }

        return Group(
            (Post(0.5f, 11.6f, Vermilion, 10, 0.4f) + Post(0.6f, 1.2f, Slate, 10, 0.56f)).Put(4.7f, 0).BothSides(),
            Box(12, 0.65f, 0.4f).Paint(Vermilion).Raised(9.95f), Beam(6.6f, 11.8f, 0.7f, 0.95f, Vermilion),
            Beam(7.1f, 12.25f, 0.45f, 1.3f, Slate),
            Box(1.1f, 1.5f, 0.5f).Paint(0xFFD470).Raised(10.7f), Pane(0.8f, 1.15f).Paint(Slate).Raised(10.7f).OnFront(0.25f));
    }

    /// <summary>A hipped roof whose eaves, at y = 0, sweep outward.</summary>
    private static Shape SweptRoof(float width, float depth, float rise, Hue hue) =>
        Lathe(4, (0.62f, -0.18f), (0.707f, 0.05f), (0.707f, 0.2f), (0.46f, 0.2f + rise * 0.35f), (0.2f, 0.2f + rise))
            .Scaled(width, 1, depth)
            .Paint(hue).Band(-1, 0, Plaster).Band(0.1f, 0.15f, hue.Lighter(0.3f));

    /// <summary>
    /// Floors step up by 2.6 from a base of 0.6, while a roof peaks 3.8 above its own floor, so the
    /// next storey grows out of it. With three floors the last roof peaks at 9.6 and the spire
    /// starts at 9.5, just inside.
    /// </summary>
    public static Shape Pagoda(int floors, Hue roof) => Block(5.4f, 0.6f, 5.4f, Granite) + Many(floors, floor =>
    {
        // Storeys shrink from 4.2 by 0.5 at a time. The panels split the wall in three with gaps
        // of 0.25, making them 1.15 wide at the bottom. They need a size above 0.75, which limits
        // a pagoda to seven floors.
        float size = 4.2f - floor * 0.5f;
        Shape panels = Pane(size / 3 - 0.25f, 1).Paint(Plaster).Row(3, size / 3, 0, 0).Raised(1.45f);
        return Group(Block(size, 2.5f, size, Vermilion), panels.OnFront(size / 2), panels.OnLaneSide(size / 2),
            SweptRoof(size + 2.8f, size + 2.8f, 1.3f, roof).Raised(2.3f)).Raised(0.6f + floor * 2.6f);
    }) + (Post(0.1f, 3, 0xFFD470, 4, 0.02f) + Cone(0.32f, 0.25f, 6).Paint(0xFFD470).Row(3, 0, 0.5f, 0).Raised(1.1f))
        .Raised(1.7f + floors * 2.6f);

    /// <summary>
    /// The profile hangs down from y = 0, so callers place a lantern by its top and can scale it
    /// without moving that point.
    /// </summary>
    public static Shape PaperLantern(Hue hue) =>
        Lathe(6, (0.15f, -0.78f), (0.16f, -0.7f), (0.32f, -0.54f), (0.32f, -0.26f), (0.16f, -0.1f), (0.15f, 0)).Paint(hue.Glowing)
            .Band(-0.5f, -0.3f, hue.Lighter(0.3f).Glowing).Band(-1, -0.72f, Slate).Band(-0.08f, 0, Slate);

    private static Shape LanternLine(params Hue[] hues) => Post(0.14f, 11.7f, Timber, 5).Put(4.3f, 0).BothSides()
        + Garland(new(-4.3f, 11.5f, 0), new(4.3f, 11.5f, 0), 0.7f, Slate, 6,
            Array.ConvertAll(hues, hue => PaperLantern(hue).Scaled(1.45f)));

    private static Shape Banner(Hue hue) => Post(0.04f, 4, Timber, 4)
        + (Box(0.7f, 2.7f, 0.03f).Paint(hue) + Round(0.22f, 8).Paint(Plaster).Row(3, 0, 0.7f, 0).OnFront(0)).Glow(0.3f)
        .At(0.39f, 2.5f, 0);

    /// <summary>A two-storey shop with paper screens and a curtained door.</summary>
    private static Shape Teahouse(Hue curtain, Hue paper)
    {
        Shape screen = Window(1.2f, 1.3f, Timber.Darker(0.2f), paper);
        Shape upstairs = screen.Row(3, 1.5f, 0, 0).Raised(4.8f);
        Shape shopfront = screen.Row(2, 3.4f, 0, 0).Raised(1.5f) + Pane(1.6f, 2.5f).Paint(paper).Raised(1.25f)
            + Pane(0.5f, 0.9f).Paint(curtain).Row(3, 0.56f, 0, 0).At(0, 2.1f, -0.1f);
        // The plaster block starts at the ground like the timber one and passes up through it, so
        // its upper half is what shows. Windows and doors go at half the width of their block,
        // 2.45 above and 2.7 below. The ridge piece at 8.3 covers the roof's top at 8.2.
        return Group(
            Block(5.4f, 3, 5.4f, Timber), Block(4.9f, 6, 4.9f, Plaster), SweptRoof(7, 7, 1, Slate).Raised(2.95f),
            SweptRoof(6.8f, 6.8f, 2, Slate).Raised(6), Box(2.4f, 0.35f, 2.1f).Paint(Slate.Lighter(0.2f)).Raised(8.3f),
            upstairs.OnFront(2.45f), upstairs.OnLaneSide(2.45f), shopfront.OnFront(2.7f), shopfront.OnLaneSide(2.7f),
            PaperLantern(0xFF7058).Scaled(1.3f).At(-3.05f, 2.85f, -3.05f));
    }

    private static Shape Bamboo(float height, float lean)
    {
        const int Joints = 6;
        // (i + 1) / 2 is whole division, so points pair up 0.1 apart at the joints: for a height
        // of 6 they lie at 0, 0.9, 1, 1.9, 2 and on to 5.9. The paint relies on the five sides:
        // index / 5 is the ring, even for green cane and odd for a pale joint.
        Shape cane = Lathe(5,
            [.. Enumerable.Range(0, Joints * 2).Select(i => (0.13f - i * 0.005f, (i + 1) / 2 * height / Joints - i % 2 * 0.1f))])
            .PaintFaces((face, _) => face.Index / 5 % 2 == 0 ? 0x8CD474u : 0xE4F5B4u);
        Shape leaf = Plate((0, 0), (0.5f, -0.17f), (1.5f, 0), (0.5f, 0.17f)).Paint(0x8ADB70).Glow(0.4f);
        Shape spray = Many(3, i => leaf.Turned(0, 0, 25 - i * 30));
        // i % 2 * 2 - 1 gives -1, 1, -1, 1, which flips the sprays to alternate sides. The lean
        // comes last, so cane and leaves tilt together about the foot.
        return (cane + Many(4, i => spray.Scaled(i % 2 * 2 - 1, 1, 1).Raised(height - i * 1.1f))).Turned(0, 0, lean);
    }

    /// <summary>
    /// The body is built upright and then turned by 98 degrees, which lays it along x with the tail
    /// 8 degrees below level. The mouth stays at the origin, so WithCarp can hang it on the pole.
    /// </summary>
    private static Shape CarpStreamer(Hue hue) => Group(
        Lathe(6, (0.3f, 0), (0.42f, 0.5f), (0.4f, 1), (0.3f, 1.6f), (0.15f, 2.1f), (0.42f, 2.7f)).Paint(hue)
            .Band(0.5f, 1, hue.Lighter(0.55f))
            .Band(1.6f, 2.1f, hue.Lighter(0.55f)).Turned(0, 0, -98),
        (Round(0.16f, 8).Paint(0xFFFFFF) + Round(0.08f, 6).Paint(Slate).OnFront(0)).At(0.35f, 0.02f, -0.38f)).Glow(0.2f);

    /// <summary>Adds a pole from which three carp swim in the wind.</summary>
    private static Plot WithCarp(this Plot plot, float x, float z) => plot
        .With((Post(0.09f, 10, Plaster, 5) + Ball(0.2f, 6).Paint(0xFFD470).Raised(10)).Put(x, z))
        .With(CarpStreamer(0x6FA4F0).Raised(2.3f) + CarpStreamer(0xFF7A66).Scaled(0.9f).Raised(1.2f)
            + CarpStreamer(0xFFC45C).Scaled(0.75f).Raised(0.2f),
            x, 7, z, Movement.Sway(Vector3.Up, 18, 3.5f));

    private static Shape Koi => field ??= Group(
        Disc(0.11f, 8).Scaled(1, 1, 2.6f).Paint(0xFF9058), Disc(0.06f, 6).Scaled(1, 1, 1.8f).Paint(0xFFFFFF).Raised(0.003f),
        Plate((0, -0.22f), (0.13f, -0.46f), (-0.13f, -0.46f)).Turned(90, 0, 0).Paint(0xFF9058)).Turned(0, 40, 0).Glow(0.5f)
            .Raised(Water.Height + 0.006f);

    private static Shape Finial => field ??= Lathe(5, (0.1f, 0), (0.17f, 0.16f), (0, 0.4f)).Paint(0xFFD470);

    /// <summary>
    /// The rails are as long as the plot and centred halfway along it, so they run from end to end
    /// and can meet those of a neighbouring plot. They lie at 0.455 and 0.905, below the post tops
    /// at 1.1.
    /// </summary>
    private static Shape Balustrade(float x) =>
        (Block(0.24f, 1.1f, 0.24f, Vermilion) + Finial.Raised(1.1f)).Along(x, 7)
        + Box(0.12f, 0.14f, Plot.Length).Paint(Vermilion).Row(2, 0, 0.45f, 0).At(x, 0.68f, Plot.Length / 2);

    /// <summary>The lone snow-capped cone, for the horizon.</summary>
    private static Shape GreatPeak(Hue rock, Hue snow, Hue shade) =>
        Lathe(28, (25, -1.5f), (15.5f, 5), (8.6f, 11.5f), (5, 16), (2.7f, 19.4f), (2, 19)).Flat().Paint(rock)
            .Band(11.5f, 20, snow)
            .Warped(point =>
                point.Y is > 11 and < 12 && (int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * 28 + 27.5f) % 2 == 0
                ? point * new Vector3(0.8f, 1.19f, 0.8f) : point)
            .Relief(shade, 2);
}
