/*
 * Paints both pictures on first use and keeps them, so that the doors share them. Doors lays the
 * mark over the target.
 */
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>A door's target, before and after it is marked.</summary>
internal static class DoorSprites
{
    public static Sprite Target => field ??= Painter.Icon(p =>
    {
        // Later discs cover earlier ones, so they go from large to small.
        p.Solid(Disc(50, 49, 42), Palette.Snow);
        p.Plump(Disc(50, 48, 31), Palette.Pink, 2);
        p.Fill(Disc(50, 48, 21), Palette.Snow);
        p.Plump(Disc(50, 48, 12), Palette.Pink, 2);
    });

    public static Sprite Marked => field ??= Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 43), Palette.Go);
        p.Solid(Line("M31 50 L44 63 L69 35", 11), Palette.Snow, 2);
    });
}
