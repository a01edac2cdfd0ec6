/*
 * Paints vector pictures in code and hands them out as sprites. A property paints at its first
 * read and keeps the result, so later reads share one sprite, or one array for the faces. Shapes
 * are joined, cut and turned as paths before they are painted, and later paint covers earlier. The
 * faces share Bubble, which draws balloon and head and then calls one method for the features.
 */
using SkiaSharp;
using static Hairsplit.Content.Palette;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The pictures that only the result, its gift box and its shop show.</summary>
public static class ResultPictures
{
    /// <summary>
    /// Equals the 224 of the "Reward" icon in FillBoxScreen, whose scale of 2.5 is also the density
    /// used here; change them together.
    /// </summary>
    private const float SkinIconSize = 224;

    private static readonly Color Cheek = Color.Hex(0xFF7A59).WithAlpha(0.55f);

    /// <summary>How the hero feels about winning: five faces, each in a speech bubble.</summary>
    public static Sprite[] Emotions =>
        field ??= [Bubble(Laughing), Bubble(Cool), Bubble(Smitten), Bubble(Dazzled), Bubble(Cheeky)];

    /// <summary>The gift box shows its prize at its natural size, so this one's is that of a skin's icon.</summary>
    public static Sprite PrizeMoney => field ??= Painter.Icon(Icons.DrawCoinPile, SkinIconSize, density: 2.5f);

    public static Sprite EmptyGift => field ??= Painter.Icon(p => p.Ghosted(Icons.DrawGift), 390);

    public static Sprite RateBurst => field ??= Painter.Icon(p => p.Solid(Star(50, 49, 46, 36, 12).Rounded(3), Danger));

    public static Sprite BrokenHeart => field ??= Painter.Icon(p =>
    {
        // The left side of the crack. Intersecting with it and subtracting it give two halves with
        // the same jagged edge, which then turn 9 degrees apart about a point just below the
        // heart's tip.
        SKPath left = Svg("M0 0 H52 L44 34 L57 47 L44 61 L54 72 L50 100 H0Z");
        p.Solid((Heart & left).Turned(-9, 50, 88).Moved(-2, 0), Danger);
        p.Solid((Heart - left).Turned(9, 50, 88).Moved(2, 0), Danger);
        p.Shine(Line("M15 42 Q15 31 24 28", 4.5f));
    }, 300);

    public static Sprite Laurels => field ??= Painter.Icon(p => p.Place(DrawLaurels, 50, 50, 0.4f), 520);

    public static Sprite Awning => field ??= Painter.Sprite(1080, 330, p =>
    {
        const float Stripe = 120;
        for (int i = 0; i < 9; i++)
        {
            // Nine stripes of 120 fill the 1080. A radius of half the width makes the lower end a
            // half circle, while the upper one is hidden above the picture. The shadow ends at 310
            // + 18 = 328, just inside the 330.
            SKPath cloth = Box(i * Stripe, -80, Stripe, 390, Stripe / 2);
            Color color = i % 2 == 0 ? Danger : Panel;
            p.Fill(cloth.Moved(0, 18), Ink.WithAlpha(0.3f));
            p.Fill(cloth, Shaded(color, 0.4f), color, Lit(color, 0.15f));
            p.Within(cloth, () => p.Fill(Box(0, 224, 1080, 110), Shaded(color, 0.3f)));
            p.Stroke(cloth, Ink, 7);
        }
    }, density: 0.75f);

    /// <summary>The stall's wooden front, under a thick top.</summary>
    public static Sprite Counter => field ??= Painter.Sprite(1080, 760, p =>
    {
        const float Plank = 180;
        for (int i = 0; i < 6; i++)
        {
            Color wood = Shaded(Wood, i % 2 == 0 ? 0.35f : 0.55f);
            SKPath plank = Box(i * Plank, 60, Plank, 720);
            p.Fill(plank, Maths.Lerp(wood, Ink, 0.4f), wood, wood, Maths.Lerp(wood, Ink, 0.35f));
            p.Stroke(plank, Ink.WithAlpha(0.4f), 5);
        }

        // Painted last to cover the planks' upper ends at 60. It runs 40 past both sides, so its
        // own ends stay out of sight.
        SKPath top = Box(-40, 8, 1160, 96);
        p.Stroke(top, Ink, 14);
        p.Plump(top, Lit(Wood, 0.25f), 20);
    }, density: 0.5f);

    /// <summary>
    /// BrokenHeart cuts this outline with a crack fitted to its coordinates, and Smitten uses it
    /// for eyes, so a new shape affects both.
    /// </summary>
    private static SKPath Heart => Svg("M50 86 Q12 62 12 38 Q12 19 31 19 Q44 19 50 31 Q56 19 69 19 Q88 19 88 38 Q88 62 50 86Z");

    /// <summary>Drawn far beyond the grid and then shrunk, so that so large a picture keeps a fine line.</summary>
    private static void DrawLaurels(Painter p)
    {
        SKPath leaf = Svg("M-32 58 Q-50 38 -32 14 Q-14 38 -32 58Z");
        // Four steps of 20 degrees, from 40 down to -20, with two leaves each and their mirror
        // images: 16 leaves. They lie on an arc about 92 units from (60, 50), or 37 once shrunk by
        // 0.4.
        for (int i = 2; i >= -1; i--)
        {
            foreach (float lean in (float[])[26, -36])
            {
                SKPath placed = leaf.Turned(lean, -32, 58).Turned(i * 20, 60, 50);
                p.Solid(placed + placed.Mirrored(), lean < 0 ? Go : Shaded(Go, 0.5f), 4);
            }
        }
    }

    private static Sprite Bubble(Action<Painter> features) => Painter.Icon(p =>
    {
        p.Solid(Disc(53, 46, 40) + Svg("M22 62 L8 91 L42 80Z").Rounded(4), Snow, 3);
        // Features are drawn in the head's own coordinates, centre (50, 50) and radius 44. Placing
        // shrinks and tilts them with it: 44 * 0.68 is about 30, inside the balloon's 40.
        p.Place(face =>
        {
            face.Stroke(Disc(50, 50, 44), Ink, 6);
            face.Plump(Disc(50, 50, 44), Color.Hex(0xFFD23E), 6);
            face.Fill(Oval(22, 58, 8, 5) + Oval(78, 58, 8, 5), Cheek);
            features(face);
        }, 53, 44.5f, 0.68f, 6);
    }, 300);

    private static void Laughing(Painter p)
    {
        SKPath eye = Svg("M25 31 L40 39 L25 45");
        p.Stroke(eye, Ink, 6);
        p.Stroke(eye.Mirrored(), Ink, 6);
        OpenMouth(p);
    }

    private static void Cool(Painter p)
    {
        SKPath lens = Svg("M11 31 H47 Q47 56 30 56 Q14 56 11 31Z").Rounded(3), glint = Line("M22 45 L29 37", 3.5f);
        p.Fill(lens + lens.Mirrored() + Box(4, 30, 92, 7, 3), Ink);
        // The second glint is moved, not mirrored, so that both lean the same way.
        p.Shine(glint + glint.Moved(42, 0));
        p.Stroke(Svg("M37 71 Q55 78 68 65"), Ink, 6);
    }

    private static void Smitten(Painter p)
    {
        // Puts the hearts at 30 and 70, tilted 12 degrees opposite ways.
        foreach (int side in (int[])[-1, 1])
            p.Place(eye => eye.Plump(Heart, Danger, 8), 50 + 20 * side, 36, 0.44f, 12 * side);
        OpenMouth(p);
    }

    private static void Dazzled(Painter p)
    {
        SKPath eye = Star(30, 37, 18, 9).Rounded(2).Turned(-10, 30, 37);
        p.Stroke(eye + eye.Mirrored(), Ink, 5);
        p.Plump(eye + eye.Mirrored(), Video, 2);
        OpenMouth(p);
    }

    private static void Cheeky(Painter p)
    {
        p.Fill(Oval(34, 39, 7, 10), Ink);
        p.Shine(Disc(32, 35, 2.8f), 1);
        p.Stroke(Svg("M58 42 Q67 33 77 42"), Ink, 6);
        SKPath tongue = Svg("M46 67 L67 64 Q72 84 59 85 Q48 86 46 67Z");
        p.Stroke(tongue, Ink, 7);
        p.Plump(tongue, Danger, 3);
        // Comes after the tongue so that the lip covers its root.
        p.Stroke(Svg("M30 59 Q50 74 72 59"), Ink, 6);
    }

    private static void OpenMouth(Painter p)
    {
        SKPath mouth = Svg("M29 56 H71 Q70 82 50 82 Q30 82 29 56Z").Rounded(4);
        p.Stroke(mouth, Ink, 5);
        p.Fill(mouth, Color.Hex(0x7A2440));
        // The tongue reaches down to 93 and the teeth are wider than the mouth, which ends at 82;
        // clipping trims both to its shape.
        p.Within(mouth, () =>
        {
            p.Fill(Oval(50, 82, 14, 11), Danger);
            p.Fill(Box(28, 54, 44, 9), Color.White);
        });
    }
}
