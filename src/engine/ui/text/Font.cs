using System.Collections.Concurrent;
using SkiaSharp;

namespace Hairsplit.Engine;

/// <summary>A typeface whose glyphs are put into a distance texture when first shown. System fonts fill its gaps.</summary>
public sealed class Font : Asset
{
    /// <summary>The size at which glyphs are kept, in texture pixels to the em.</summary>
    internal const float Em = 56;

    /// <summary>The height of a capital, in ems.</summary>
    internal const float CapHeight = 0.714f;

    private const int TextureWidth = 1024;
    private const int FirstTextureHeight = 512;

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly ShelfPacker _packer = new(TextureWidth);
    private readonly Lazy<SKFont> _face;

    private Font(string name)
    {
        Name = name;
        _face = new Lazy<SKFont>(() =>
        {
            using Stream file = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")!;
            using var data = SKData.Create(file);
            return AtKeptSize(SKTypeface.FromData(data));
        });
    }

    public static Font SemiBold { get; } = new("SemiBold");
    public static Font ExtraBold { get; } = new("ExtraBold");
    public static Font ExtraBoldItalic { get; } = new("ExtraBoldItalic");

    /// <summary>
    /// When it fills up, a larger one takes its place, and text that was built on the old one must be built again.
    /// </summary>
    public Texture Texture
    {
        get => field ??= new Texture(TextureWidth, FirstTextureHeight) { Name = Name, HasMipmaps = false };
        private set;
    }

    /// <summary>
    /// The outline of a line of text, starting at the origin on its baseline, y down: for painting into sprites.
    /// </summary>
    public SKPath PathOf(string text, float size)
    {
        using var font = new SKFont(_face.Value.Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return font.GetTextPath(text, SKPoint.Empty);
    }

    internal Glyph GlyphOf(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out Glyph? known))
            return known;

        SKFont face = _face.Value;
        if (!face.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(codePoint) is { } other)
        {
            face = AtKeptSize(other);
            face.Embolden = !other.IsBold;
        }

        ushort id = face.GetGlyph(codePoint);
        return _glyphs.GetOrAdd(codePoint, new Glyph(face.MeasureText([id]) / Em, OrderField(face, id)));
    }

    /// <summary>May be called on any thread.</summary>
    internal void OrderCommonGlyphs()
    {
        for (char letter = ' '; letter <= 'z'; letter++)
            GlyphOf(letter);
    }

    /// <summary>Makes sure that the texture holds the glyph.</summary>
    internal void Prepare(Glyph glyph)
    {
        if (glyph.IsPrepared)
            return;

        glyph.IsPrepared = true;
        if (glyph.Field.Value is not { } field)
            return;

        (int X, int Y)? place;
        while ((place = _packer.Take(field.Width, field.Height, Texture.Height)) is null)
        {
            Texture = new Texture(TextureWidth, Texture.Height * 2)
            {
                Name = Name,
                HasMipmaps = false,
                Patches = Texture.Patches,
            };
        }

        field.WriteTo(Texture, place.Value.X, place.Value.Y);
        glyph.Area = new Rect(place.Value.X, place.Value.Y, field.Width, field.Height);
        glyph.Corner = new Vector2(field.Origin.X, -field.Origin.Y - field.Height);
    }

    private static Lazy<DistanceField?> OrderField(SKFont face, ushort id) => Workshop.Order(() =>
    {
        using SKPath? path = face.GetGlyphPath(id);
        return path is null || path.IsEmpty ? null : new DistanceField(path);
    });

    private static SKFont AtKeptSize(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
