namespace Hairsplit.Engine;

/// <summary>
/// Shows a sprite. One with a border is sliced, so that its edges keep their size; one whose texture repeats is tiled.
/// With no sprite it is a patch of colour.
/// </summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;
    private Sprite? _standIn;
    private FillMethod _fillMethod;
    private float _fillAmount = 1;
    private float _patternScale = 1;
    private bool _preservesAspect;

    public Sprite? Sprite { get => _sprite; set => Change(ref _sprite, value); }
    public FillMethod FillMethod { get => _fillMethod; set => Change(ref _fillMethod, value); }

    /// <summary>The share that shows, 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => Change(ref _fillAmount, Maths.Clamp01(value)); }

    /// <summary>Enlarges the borders of a sliced sprite, or the tiles of a repeating one.</summary>
    public float PatternScale { get => _patternScale; set => Change(ref _patternScale, value); }

    /// <summary>The sprite is shown as large as fits without being stretched.</summary>
    public bool PreservesAspect { get => _preservesAspect; set => Change(ref _preservesAspect, value); }

    /// <summary>Shown in place of the sprite while a control says so.</summary>
    internal Sprite? StandIn { get => _standIn; set => Change(ref _standIn, value); }

    internal override Texture? Texture => Shown?.Texture;

    private Sprite? Shown => _standIn ?? _sprite;

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (_sprite is not null)
            Rect.Size = _sprite.Size;
    }

    protected override void Build(List<StreamVertex> vertices)
    {
        Rect area = Rect.Rect;
        if (area.Width <= 0 || area.Height <= 0 || _fillAmount == 0)
            return;

        if (_preservesAspect && Shown is { } sprite)
        {
            Vector2 size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        Vector2 tiles = Shown is { Repeats: true } tile ? area.Size / (tile.Size * _patternScale) : Vector2.One;
        if (_fillMethod == FillMethod.Clockwise)
            AddSector(vertices, area);
        else if (Shown is { } sliced && sliced.Border != Vector4.Zero)
            AddSlices(vertices, area, sliced);
        else
            AddPart(vertices, area, Vector2.Zero, tiles, area);
    }

    private void AddSlices(List<StreamVertex> vertices, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);

        // Borders that don't fit shrink on both axes alike, so that round corners stay round. The middle keeps some
        // room, as squeezed to a sliver it would be drawn from a far smaller mipmap and show as a seam.
        Vector2 room = area.Size / Vector2.Lerp(low + high, sprite.Area.Size, 0.6f);
        float scale = MathF.Min(_patternScale / sprite.Density, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> fractions =
            [Vector2.Zero, low / sprite.Area.Size, Vector2.One - high / sprite.Area.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var part =
                    Engine.Rect.FromCorners(new Vector2(points[x].X, points[y].Y), new Vector2(points[x + 1].X, points[y + 1].Y));
                AddPart(vertices, part, new Vector2(fractions[x].X, fractions[y].Y),
                    new Vector2(fractions[x + 1].X, fractions[y + 1].Y), area);
            }
        }
    }

    /// <summary>Adds as much of a part of the picture as lies in the filled share of the whole.</summary>
    private void AddPart(List<StreamVertex> vertices, Rect part, Vector2 from, Vector2 to, Rect whole)
    {
        Vector2 filled = whole.Size * _fillAmount;
        Rect shown = part.Intersection(_fillMethod switch
        {
            FillMethod.FromBottom => whole with { Height = filled.Y },
            FillMethod.FromTop => whole with { Y = whole.Max.Y - filled.Y, Height = filled.Y },
            FillMethod.FromRight => whole with { X = whole.Max.X - filled.X, Width = filled.X },
            _ => whole with { Width = filled.X },
        });
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        Vector2 slope = (to - from) / part.Size;
        Quads.Add(vertices, shown, UvAt(from + (shown.Min - part.Min) * slope), UvAt(from + (shown.Max - part.Min) * slope),
            Color.Packed);
    }

    // Eighths, so that each triangle's outer edge lies along one side of the rectangle.
    private void AddSector(List<StreamVertex> vertices, Rect area)
    {
        for (int eighth = 0; eighth < _fillAmount * 8; eighth++)
        {
            vertices.Add(VertexAt(area, Align.Center));
            vertices.Add(VertexAt(area, RimAt(eighth / 8f)));
            vertices.Add(VertexAt(area, RimAt(MathF.Min((eighth + 1) / 8f, _fillAmount))));
        }
    }

    private static Vector2 RimAt(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        return Align.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private StreamVertex VertexAt(Rect area, Vector2 fraction) =>
        new((area.Min + area.Size * fraction).WithZ(0), UvAt(fraction), Color.Packed);

    private Vector2 UvAt(Vector2 fraction) => Shown?.UvAt(fraction) ?? fraction;
}
