using System.Text;

namespace Hairsplit.Engine;

/// <summary>
/// Breaks a text into lines and turns it into quads, y up, to be drawn with <see cref="UiMaterials.Text"/> and the font's
/// texture. Keep one and use it again: it allocates nothing once it has grown.
/// </summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.2f;

    // The part of a glyph's margin, in texture pixels, that its soft edge needs.
    private const float EdgeMargin = 3;

    // From here up come the scripts that may break between any two characters.
    private const int FirstIdeograph = 0x2E80;

    private readonly List<(int Code, Glyph? Glyph, Color? Color)> _characters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly Stack<Color> _colors = [];
    private TextStyle _style;
    private float _widestLine;

    /// <summary>The size at which the text is set, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size =>
        new Vector2(_widestLine + 2 * _style.OutlineWidth, 1 + (_lines.Count - 1) * _style.LineHeight) * FontSize;

    /// <summary>Sets the text for a rectangle of that size, and returns <see cref="Size"/>.</summary>
    public Vector2 Arrange(ReadOnlySpan<char> text, in TextStyle style, Vector2 room)
    {
        (_style, FontSize) = (style, style.Size);
        Read(text);
        BreakLines(room.X);
        while (style.Shrinks && (Size.X > room.X + 0.5f || Size.Y > room.Y + 0.5f) && FontSize > style.Size * SmallestShare)
        {
            FontSize *= ShrinkStep;
            BreakLines(room.X);
        }

        return Size;
    }

    /// <summary>
    /// Adds a quad for each visible character of the arranged text. Ask for the font's texture only after this.
    /// </summary>
    public void AddGlyphs(List<StreamVertex> vertices, Rect area, Color color)
    {
        foreach ((_, Glyph? glyph, _) in _characters)
        {
            if (glyph is not null)
                _style.Font.Prepare(glyph);
        }

        // The middle of the capitals is the middle of a line, which is what looks centred.
        float baseline = area.Y + (area.Height - Size.Y) * _style.Alignment.Y + Size.Y - (1 + Font.CapHeight) / 2 * FontSize;
        float inset = _style.OutlineWidth * FontSize;
        foreach ((int start, int end, float width) in _lines)
        {
            float x = area.X + inset + (area.Width - 2 * inset - width * FontSize) * _style.Alignment.X;
            for (int i = start; i < end; i++)
            {
                (_, Glyph? glyph, Color? tagged) = _characters[i];
                if (glyph!.Area.Width > 0)
                    AddGlyph(
                        vertices, glyph, new Vector2(x, baseline), tagged is { } own ? own.WithAlpha(own.A * color.A) : color);
                x += (glyph.Advance + _style.Tracking) * FontSize;
            }

            baseline -= _style.LineHeight * FontSize;
        }
    }

    /// <summary>Puts the shadow and the outline under the glyphs that the list holds from an index on.</summary>
    public void AddOutlines(List<StreamVertex> vertices, int first = 0)
    {
        // All outlines go under all letters, or each would bite into its neighbour.
        int end = vertices.Count;
        if (_style.ShadowOffset != Vector2.Zero)
            AddLayer(vertices, first, end, _style.ShadowColor, _style.ShadowOffset * FontSize);
        if (_style.OutlineWidth > 0)
            AddLayer(vertices, first, end, _style.OutlineColor, Vector2.Zero);

        for (int i = first; i < end; i++)
            vertices.Add(vertices[i]);
        vertices.RemoveRange(first, end - first);
    }

    private void Read(ReadOnlySpan<char> text)
    {
        _characters.Clear();
        _colors.Clear();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if ((length = ColorTags.Read(text, out Color? opened)) > 0)
            {
                if (opened is { } color)
                    _colors.Push(color);
                else
                    _colors.TryPop(out _);
                continue;
            }

            Rune.DecodeFromUtf16(text, out Rune rune, out length);
            int code = rune.Value == '\t' ? ' ' : rune.Value;
            if (code == '\n')
                _characters.Add((code, null, null));
            else if (code >= ' ')
                _characters.Add((code, _style.Font.GlyphOf(code), _colors.Count > 0 ? _colors.Peek() : null));
        }
    }

    private void BreakLines(float width)
    {
        _lines.Clear();
        _widestLine = 0;
        float limit = _style.Wraps ? width / FontSize - 2 * _style.OutlineWidth + 1e-3f : float.MaxValue;
        for (int start = 0; start <= _characters.Count;)
        {
            (int end, int next, float used) = FindLine(start, limit);
            _lines.Add((start, end, used));
            _widestLine = MathF.Max(_widestLine, used);
            start = next;
        }
    }

    private (int End, int Next, float Width) FindLine(int start, float limit)
    {
        (int, int, float)? lastBreak = null;
        float width = 0;
        int i = start;
        for (; i < _characters.Count && _characters[i] is (int code, { } glyph, _); i++)
        {
            if (i > start && code is ' ' or >= FirstIdeograph)
                lastBreak = (i, code == ' ' ? i + 1 : i, width);

            float wider = width + glyph.Advance + (i > start ? _style.Tracking : 0);

            // A word too long for a line is split, unless shrinking can make it fit.
            if (wider > limit && i > start && (lastBreak is not null || !_style.Shrinks))
                return lastBreak ?? (i, i, width);
            width = wider;
        }

        return (i, i + 1, width);
    }

    private void AddGlyph(List<StreamVertex> vertices, Glyph glyph, Vector2 pen, Color color)
    {
        const float Trim = DistanceField.Reach - EdgeMargin;
        float scale = FontSize / Font.Em;
        Vector2 size = glyph.Area.Size - new Vector2(2 * Trim), texel = TexelSize;
        Vector2 uvMin = new Vector2(glyph.Area.X + Trim, glyph.Area.Max.Y - Trim) * texel;
        var area = new Rect(pen + (glyph.Corner + new Vector2(Trim)) * scale, size * scale);
        Quads.Add(vertices, area, uvMin, uvMin + new Vector2(size.X, -size.Y) * texel, color.Packed);
    }

    private Vector2 TexelSize => Vector2.One / new Vector2(_style.Font.Texture.Width, _style.Font.Texture.Height);

    private void AddLayer(List<StreamVertex> vertices, int first, int end, Color color, Vector2 offset)
    {
        float reach = MathF.Min(_style.OutlineWidth * Font.Em, DistanceField.Reach - 2);
        float growth = MathF.Min(reach, DistanceField.Reach - EdgeMargin - 0.5f);
        Vector2 grown = new(growth * FontSize / Font.Em), uvGrown = new Vector2(growth, -growth) * TexelSize;
        for (int i = first; i + Quads.VertexCount <= end; i += Quads.VertexCount)
        {
            (StreamVertex topRight, StreamVertex bottomLeft) = (vertices[i + 1], vertices[i + 4]);
            var area = Rect.FromCorners(bottomLeft.Position.XY - grown + offset, topRight.Position.XY + grown + offset);
            uint packed = Quads.Fade(color.Packed, Quads.OutlineAlpha((topRight.Color >> 24) / 255f));
            Quads.Add(vertices, area, bottomLeft.Uv - uvGrown, topRight.Uv + uvGrown, packed, reach / DistanceField.Reach / 2);
        }
    }
}
