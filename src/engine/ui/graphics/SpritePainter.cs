using SkiaSharp;

namespace Hairsplit.Engine;

/// <summary>
/// Makes sprites from drawing code, which runs in the <see cref="Workshop"/> or else when the sprite is first shown. Small ones
/// share pages, so that they are drawn together; pages live as long as the process, so keep a sprite instead of making it again.
/// </summary>
public static class SpritePainter
{
    // Three of the largest shared sprites fit across, with their gutters, and it halves evenly five times.
    private const int PageSize = 1248;
    private const int LargestShared = 400;

    // Keeps neighbours out of each other's smaller mipmaps.
    private const int Gutter = 6;

    private static readonly List<(Texture Texture, ShelfPacker Packer)> s_pages = [];

    /// <summary>The number of shared pages so far.</summary>
    public static int PageCount => s_pages.Count;

    public static Texture PageAt(int index) => s_pages[index].Texture;

    /// <param name="size">In reference pixels.</param>
    /// <param name="paint">Draws in reference pixels, from the top left, y down.</param>
    /// <param name="border">For slicing, in reference pixels: left, bottom, right, top.</param>
    /// <param name="density">Texture pixels to a reference pixel.</param>
    /// <param name="repeats">The picture is a tile of a pattern.</param>
    /// <param name="mayBeLate">It is slow to paint, and had better show a few frames late than hold one up.</param>
    public static Sprite Paint(
        Vector2 size, Action<SKCanvas> paint, Vector4 border = default, float density = 1, bool repeats = false,
        bool mayBeLate = false)
    {
        int width = (int)MathF.Ceiling(size.X * density), height = (int)MathF.Ceiling(size.Y * density);
        (Texture texture, int x, int y) = repeats || Math.Max(width, height) > LargestShared
            ? (new Texture(width, height) { Repeats = repeats }, 0, 0)
            : FindRoom(width, height);
        var area = new Rect(x, y, width, height);
        Lazy<Texture> painted = Workshop.Order(() => Run(paint, texture, area, density));
        return new Sprite(texture, area)
        {
            Border = border * density,
            Density = density,
            Painted = mayBeLate && Workshop.IsOpen ? null : painted,
        };
    }

    private static (Texture, int, int) FindRoom(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == s_pages.Count)
                s_pages.Add((new Texture(PageSize, PageSize) { Name = $"Sprite page {i}" }, new ShelfPacker(PageSize)));
            if (s_pages[i].Packer.Take(width + 2 * Gutter, height + 2 * Gutter, PageSize) is (int x, int y))
                return (s_pages[i].Texture, x + Gutter, y + Gutter);
        }
    }

    private static Texture Run(Action<SKCanvas> paint, Texture texture, Rect area, float density)
    {
        using var bitmap = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        paint(canvas);

        texture.Write((int)area.X, (int)area.Y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        return texture;
    }
}
