/*
 * Paints the six diagrams that TutorialPanel puts on its cards. Each sprite is painted when first
 * read and then kept. Shapes are laid out around a centre of 50, 50 with y running down, and later
 * calls paint over earlier ones, so the order of the calls matters. Bomb and Slash are shared
 * strokes of the brush.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The diagrams on the tutorial's cards.</summary>
internal static class LessonPictures
{
    /// <summary>
    /// Matches the 220 at which TutorialPanel shows the pictures.
    /// </summary>
    private const float Size = 220;

    private static readonly Color Iron = Color.Hex(0x443C62);

    public static Sprite Swipe => field ??= Painter.Icon(p =>
    {
        // The disc is cut at y = 50 and its halves are pushed apart before both turn by -25
        // degrees. The slash rises 42 over 90, which is the same angle, so it runs along the gap.
        SKPath ball = Disc(50, 50, 30);
        p.Solid((ball & Box(0, 0, 100, 50)).Moved(-5, -8).Turned(-25), Video);
        p.Solid((ball & Box(0, 50, 100, 50)).Moved(5, 8).Turned(-25), Video);
        Slash(p, new(5, 71), new(95, 29));
    }, Size);

    public static Sprite Fuse => field ??= Painter.Icon(p =>
    {
        p.Place(Bomb, 50, 50);
        Slash(p, new(8, 31), new(92, 25));
    }, Size);

    public static Sprite Blast => field ??= Painter.Icon(p =>
    {
        // Painted before the bomb, so that the burst shows only around it.
        p.Solid(Star(50, 55, 40, 27, 9), Orange);
        p.Place(Bomb, 50, 44, 0.85f);
    }, Size);

    public static Sprite Weapon => field ??= Painter.Icon(p =>
    {
        // The tip gets a turn of 14 degrees and a small shift of its own, then the 20 that the
        // whole sword shares, so it looks snapped off above the stump.
        p.Solid(Svg("M41 36 V18 L50 5 L59 18 V36Z").Turned(14, 50, 36).Moved(4, 0).Turned(20), Steel);
        p.Solid(Box(41, 47, 18, 24).Turned(20), Steel);
        p.Solid(Box(45, 74, 10, 19, 4).Turned(20), Wood);
        p.Solid(Box(31, 68, 38, 9, 4).Turned(20), Coin);
        Slash(p, new(8, 26), new(94, 56));
    }, Size);

    public static Sprite Shield => field ??= Painter.Icon(p =>
    {
        // A ring from radius 26 to 39, kept only right of x = 52, which leaves the left side open
        // for the arrow.
        SKPath guard = (Disc(54, 50, 39) - Disc(54, 50, 26)) & Box(52, 0, 50, 100);
        p.Solid(Disc(54, 50, 18), Go);
        p.Solid(guard, Danger);
        p.Within(guard, () => p.Stroke(Svg("M54 50 L94 10 M54 50 L94 90"), Iron, 14));
        p.Solid(Svg("M7 44 H27 V34 L47 50 L27 66 V56 H7Z").Rounded(2), Coin, 3);
    }, Size);

    public static Sprite Paint => field ??= Painter.Icon(p =>
    {
        p.Solid(Box(45, 16, 10, 26), Coin, 1);
        p.Solid(Svg("M45 17 L37 8 H63 L55 17Z").Rounded(2), Violet, 2);
        p.Solid(Svg("M45 40 H55 Q80 56 76 74 Q72 91 50 91 Q28 91 24 74 Q20 56 45 40Z"), Violet);
        p.Shine(Line("M33 66 Q34 58 41 53", 4.5f));
        // Passes x = 50 at y = 29, across the neck and clear of the body, which starts at 40.
        Slash(p, new(8, 32), new(92, 26));
    }, Size);

    private static void Bomb(Painter p)
    {
        // The fuse goes first, so the spark covers its top and the collar its foot.
        p.Solid(Box(45.5f, 14, 9, 28), Coin, 1);
        p.Solid(Star(50, 15, 10, 5.5f, 7), Orange, 1);
        p.Solid(Box(40, 38, 20, 10, 3), Danger, 2);
        p.Solid(Disc(50, 67, 24), Iron);
        p.Stroke(Svg("M41 58 L59 76 M59 58 L41 76"), Danger, 7);
    }

    private static void Slash(Painter p, Vector2 from, Vector2 to) =>
        SlashStyles.Steel.DrawInked(p, new Sweep(from, to, 8), ink: 3);
}
