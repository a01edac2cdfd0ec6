/*
 * Paints a framed card for each world and offers the results under numbered names. The cards are
 * made when the class is initialised, and the makers in All merely hand back a finished one. Card
 * paints from back to front, so the order of its calls decides what covers what.
 */
using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>A postcard of each world: its landmarks, crowded together under its sky.</summary>
public static class WorldIcons
{
    private const float Size = 400;

    private static readonly Quaternion Tilt = Quaternion.Euler(-14, 0, 0);

    /// <summary>
    /// A card's index becomes its number in All, so the order here has to match the worlds in
    /// Worlds.Sets.
    /// </summary>
    private static readonly Sprite[] Cards =
    [
        Card(0x38A4F8, 0xD2F1FF, 0xFFF0A0, 0x8CD85C, Meadow.Emblem),
        Card(0x80C4FF, 0xFFE0EC, 0xFF9C9C, 0xB0E490, Japan.Emblem),
        Card(0x28B4F8, 0xD8FCFA, 0xFFF0A0, 0x40D4E0, Beach.Emblem),
        Card(0x4C38B8, 0xFFA0CC, 0xFFF4E0, 0x8C7CCC, City.Emblem),
        Card(0xF07098, 0xFFD880, 0xFFF4B0, 0xF8C080, Western.Emblem),
        Card(0xFFD888, 0xFFF8E8, 0xFFFFFF, 0x94C4F4, Kitchen.Emblem),
        Card(0x202C88, 0x68D8D8, 0xFFF8E0, 0xE4F0FF, Winter.Emblem),
    ];

    public static IEnumerable<(string Name, Func<Sprite> Make)> All =>
        Cards.Select((card, world) => ($"backgroundIcon{world:00}", (Func<Sprite>)(() => card)));

    private static Sprite Card(Hue zenith, Hue horizon, Hue sun, Hue ground, Func<Shape> emblem) =>
        Painter.Sprite(Size, Size, p =>
    {
        SKPath frame = Box(8, 8, Size - 16, Size - 16, 64);
        p.Within(frame, () =>
        {
            p.Fill(Box(0, 0, Size, 290), zenith, horizon);
            p.Fill(Disc(305, 92, 62), sun.Color.WithAlpha(0.5f), blur: 22);
            p.Fill(Disc(305, 92, 44), sun);
            p.Fill(Box(20, 78, 130, 36, 18) + Disc(68, 78, 26) + Disc(104, 84, 20), Color.White.WithAlpha(0.55f));
            // Even at the card's sides the ground rises to about y = 268, which hides the sky's
            // lower edge at 290.
            p.Fill(Oval(Size / 2, 400, 420, 150), ground.Lighter(0.3f), ground, ground.Darker(0.2f));
            p.Fill(Oval(Size / 2, 345, 175, 34), ground.Darker(0.5f).Color.WithAlpha(0.4f), blur: 12);
            p.Model(emblem().ToMesh(), Tilt, 24, 26, Size - 48, outline: 3);
        });
        // Stroked outside the clip, or the outer half of the line would be cut away.
        p.Stroke(frame, Palette.Ink, 12);
    });
}
