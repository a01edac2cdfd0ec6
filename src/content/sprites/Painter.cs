using SkiaSharp;

namespace Hairsplit.Content;

/// <summary>Paints sprites in the game's manner: plump, lit from above, with an ink line round everything.</summary>
public sealed class Painter
{
    /// <summary>The side of the square in which icons are drawn. Keep 6 clear all round for the ink.</summary>
    public const float Grid = 100;

    private const float InkWidth = 2.6f;
    private const float RimWidth = 4.4f;
    private const float RimDrop = 2;

    private readonly SKCanvas _canvas;
    private bool _isRimPass;

    private Painter(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A sprite drawn in reference pixels. See <see cref="SpritePainter.Paint"/> for the options.</summary>
    public static Sprite Sprite(
        float width, float height, Action<Painter> draw, Vector4 border = default, float density = 1, bool repeats = false,
        bool mayBeLate = false) =>
        SpritePainter.Paint(new Vector2(width, height), canvas => draw(new Painter(canvas)), border, density, repeats, mayBeLate);

    /// <summary>
    /// A square sprite drawn on the icon grid, with a heavy rim round all its <see cref="Solid"/> parts together.
    /// </summary>
    public static Sprite Icon(Action<Painter> draw, float size = 190, float density = 1) => Sprite(size, size, painter =>
    {
        painter._canvas.Scale(size / Grid);
        painter._isRimPass = true;
        draw(painter);
        painter._isRimPass = false;
        draw(painter);
    }, density: density);

    /// <summary>An inked, shaded part of an icon.</summary>
    public void Solid(SKPath path, Color color, float depth = 5)
    {
        if (_isRimPass)
        {
            using SKPaint rim = Pen(Palette.Ink, 2 * RimWidth);
            rim.Style = SKPaintStyle.StrokeAndFill;
            _canvas.DrawPath(path, rim);
            _canvas.DrawPath(path.Moved(0, RimDrop), rim);
            return;
        }

        Stroke(path, Palette.Ink, 2 * InkWidth);
        Plump(path, color, depth);
    }

    /// <summary>A shape with a lit upper edge and a shaded lower one.</summary>
    public void Plump(SKPath path, Color color, float depth)
    {
        Fill(path, Palette.Shaded(color, 0.62f));
        Within(path, () =>
        {
            SKPath face = path.Moved(0, -depth);
            Fill(face, Palette.Lit(color, 0.65f));
            Within(face, () => Fill(path.Moved(0, depth * 0.45f), Palette.Lit(color, 0.26f), color));
        });
    }

    public void Fill(SKPath path, Color color, float blur = 0)
    {
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(color), MaskFilter = soft };
        Draw(path, paint);
    }

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public void Fill(SKPath path, params Color[] downward)
    {
        SKRect bounds = path.Bounds;
        Shade(path, SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), ToSkia(downward), SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours spread evenly from a point out to a radius.</summary>
    public void Radiate(SKPath path, float x, float y, float radius, params Color[] outward) =>
        Shade(path, SKShader.CreateRadialGradient(new SKPoint(x, y), radius, ToSkia(outward), SKShaderTileMode.Clamp));

    public void Stroke(SKPath path, Color color, float width)
    {
        using SKPaint paint = Pen(color, width);
        Draw(path, paint);
    }

    /// <summary>A glint of white.</summary>
    public void Shine(SKPath path, float strength = 0.75f) => Fill(path, Color.White.WithAlpha(strength));

    /// <summary>Draws something drained of its colours, as the empty place that it will fill.</summary>
    public void Ghosted(Action<Painter> draw)
    {
        using var drain = SKColorFilter.CreateColorMatrix(
            [0.1f, 0.32f, 0.05f, 0, 0.1f, 0.1f, 0.32f, 0.05f, 0, 0.07f, 0.12f, 0.36f, 0.06f, 0, 0.21f, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = drain };
        _canvas.SaveLayer(paint);
        draw(this);
        _canvas.Restore();
    }

    /// <summary>The <see cref="Portrait"/> of a model, in a square whose top left corner is at a point.</summary>
    public void Model(Mesh mesh, Quaternion turn, float x, float y, float size, float outline) =>
        Portrait.Paint(_canvas, mesh, turn, SKRect.Create(x, y, size, size), outline);

    /// <summary>Confines some drawing to a shape.</summary>
    public void Within(SKPath path, Action draw)
    {
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
        draw();
        _canvas.Restore();
    }

    /// <summary>Draws something made for the icon grid with its middle at a point, scaled and turned clockwise.</summary>
    public void Place(Action<Painter> draw, float x, float y, float scale = 1, float degrees = 0)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        _canvas.Translate(-Grid / 2, -Grid / 2);
        draw(this);
        _canvas.Restore();
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)ToSkia(color));

    private static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        ColorF = ToSkia(color),
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private void Shade(SKPath path, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            Draw(path, paint);
    }

    private void Draw(SKPath path, SKPaint paint)
    {
        if (!_isRimPass)
            _canvas.DrawPath(path, paint);
    }
}
