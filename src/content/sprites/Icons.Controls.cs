/*
 * Draws the button signs on Painter's 100-unit grid, where y runs down. Each sprite is painted on
 * first read and kept for later reads. Painter.Icon runs a drawing twice, first for the heavy rim,
 * when Fill, Stroke and Shine leave no paint, and then for the picture, so a drawing must give the
 * same shapes both times. Parts are laid from back to front. Sign and Struck wrap the shapes and
 * drawings that several signs share.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The signs on buttons.</summary>
public static partial class Icons
{
    public static Sprite Video => field ??= Painter.Icon(p =>
    {
        p.Solid(Box(12, 38, 76, 49, 8), Snow);
        // The bar turns about (12, 36), close to its lower left corner, so the left end stays on
        // the body while the right end lifts.
        SKPath clapper = Box(11, 23, 76, 14, 4).Turned(-10, 12, 36);
        p.Solid(clapper, Snow, 2);
        p.Within(clapper, () => p.Stroke(Svg("M22 42 L32 10 M45 40 L55 8 M68 36 L78 4"), Night, 10));
        p.Fill(Svg("M39 45 L69 60.5 L39 76Z").Rounded(5), Night);
    });

    public static Sprite Lock => field ??= Painter.Icon(p =>
    {
        // The shackle ends at y 46 and the body starts at 43, so the body, drawn later, hides both
        // ends.
        p.Solid(Line("M33 46 V33 A17 17 0 0 1 67 33 V46", 11), Steel, 3);
        p.Solid(Box(18, 43, 64, 46, 11), Palette.Coin);
        p.Fill(Disc(50, 60, 7.5f) + Box(46.5f, 62, 7, 15, 3), Ink);
    });

    public static Sprite Check => field ??= Painter.Icon(p => p.Solid(Line("M19 52 L40 73 L81 27", 20), Go));
    public static Sprite Cross => field ??= Sign(Line("M26 25 L74 73 M74 25 L26 73", 20));
    public static Sprite Play => field ??= Sign(Svg("M24 8 L94 49 L24 90Z").Rounded(13));
    public static Sprite Left => field ??= Sign(Line("M62 19 L32 49 L62 79", 21));
    public static Sprite Right => field ??= Sign(Line("M38 19 L68 49 L38 79", 21));
    public static Sprite Back => field ??= Sign(ArrowShape.Turned(-90));
    public static Sprite Up => field ??= Painter.Icon(p => p.Solid(ArrowShape, Go));
    public static Sprite Retry => field ??= Sign(Line("M77 64 A29 29 0 1 1 69 28", 16) + Svg("M88 9 L89 49 L50 44Z").Rounded(5));

    public static Sprite Home => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M21 46 L50 22 L79 46 V88 H21Z").Rounded(6), Snow);
        p.Solid(Line("M14 49 L50 17 L86 49", 14), Danger, 4);
        p.Fill(Svg("M40 89 V68 A10 10 0 0 1 60 68 V89Z"), Night);
    });

    public static Sprite SoundOn => field ??= Painter.Icon(DrawSpeaker);
    public static Sprite SoundOff => field ??= Struck(DrawSpeaker);
    public static Sprite VibrationOn => field ??= Painter.Icon(DrawPhone);
    public static Sprite VibrationOff => field ??= Struck(DrawPhone);

    public static Sprite Notice => field ??= Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 41), Danger, 6);
        p.Shine(Svg("M41 21 H59 L55 56 H45Z").Rounded(6) + Disc(50, 68, 7), 1);
    });

    public static Sprite Warning => field ??= Painter.Icon(p =>
    {
        p.Solid(Svg("M50 4 L99 87 H1Z").Rounded(15), Palette.Coin);
        p.Fill(Svg("M43 31 H57 L54 61 H46Z").Rounded(5) + Disc(50, 71, 6), Ink);
    });

    /// <summary>A pointing glove whose fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand => field ??= Painter.Icon(p =>
    {
        SKPath fingers = Line("M39 15 V55", 16) + Line("M53 43 V55", 14) + Line("M66 46 V58", 14) + Line("M78 51 V62", 13);
        p.Solid(fingers + Line("M18 53 L38 73", 15) + Svg("M31 52 H84.5 V64 Q84 76 75 84 H42 Q33 76 31 66Z"), Snow, 4);
        // The fingers are one path and get no ink between them, so these creases at x 47, 60 and
        // 72.5 part them.
        p.Stroke(Svg("M47 42 V53 M60 44 V55 M72.5 48 V57"), Plain, 2.2f);
        p.Solid(Box(38, 80, 41, 11, 4), Palette.Video, 3);
    }, Large);

    /// <summary>As a fraction of the hand's picture from its bottom left, to be used as a pivot.</summary>
    public static Vector2 Fingertip => new(0.39f, 0.9f);

    private static SKPath ArrowShape => Svg("M50 6 L92 53 H66 V89 H34 V53 H8Z").Rounded(7);

    private static Sprite Sign(SKPath shape) => Painter.Icon(p => p.Solid(shape, Snow));

    /// <summary>
    /// The bar's rim is painted in the first pass, beneath the whole picture, so over the drawing
    /// the bar shows just its thin ink line.
    /// </summary>
    private static Sprite Struck(Action<Painter> draw) => Painter.Icon(p =>
    {
        draw(p);
        p.Solid(Line("M20 80 L80 18", 10), Danger, 3);
    });

    private static void DrawSpeaker(Painter p)
    {
        p.Solid(Svg("M9 35 H26 L51 13 V85 L26 63 H9Z").Rounded(6), Snow);
        p.Solid(Line("M64 37 Q72 49 64 61", 8) + Line("M77 24 Q95 49 77 74", 8), Snow, 3);
    }

    private static void DrawPhone(Painter p)
    {
        SKPath buzz = Line("M17 30 L10 40 L17 49 L10 58 L17 68", 6);
        p.Solid(buzz + buzz.Mirrored(), Snow, 2);
        p.Solid(Box(30, 11, 40, 77, 9), Snow, 4);
        p.Fill(Box(36, 20, 28, 49, 3), Lit(Palette.Video, 0.3f), Palette.Video);
        p.Fill(Disc(50, 77, 3.4f), Night);
    }
}
