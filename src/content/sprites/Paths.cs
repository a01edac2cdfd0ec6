using SkiaSharp;

namespace Hairsplit.Content;

/// <summary>Flat shapes for a <see cref="Painter"/>; y runs down. Combine them with +, - and &amp;.</summary>
public static class Paths
{
    /// <summary>A shape in SVG path notation.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"\"{data}\" is not a path.", nameof(data));

    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A star with one point upward.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Svg("M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return $"{x + sin * radius:F2} {y - cos * radius:F2}";
        })) + "Z");

    /// <summary>A thick line with round ends along an SVG path.</summary>
    public static SKPath Line(string data, float width) => Svg(data).Thickened(width);

    extension(SKPath path)
    {
        public static SKPath operator +(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union);

        public static SKPath operator -(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);

        public static SKPath operator &(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect);

        /// <summary>The shape with its straight-sided corners rounded off.</summary>
        public SKPath Rounded(float radius)
        {
            using var effect = SKPathEffect.CreateCorner(radius);
            using var paint = new SKPaint { PathEffect = effect };
            return paint.GetFillPath(path);
        }

        /// <summary>The band that a round pen covers as it follows the path.</summary>
        public SKPath Thickened(float width)
        {
            using var paint = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
            paint.StrokeJoin = SKStrokeJoin.Round;
            return paint.GetFillPath(path, 8).Simplify();
        }

        public SKPath Moved(float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

        /// <summary>Turned clockwise round a point; by default the middle of an icon's grid.</summary>
        public SKPath Turned(float degrees, float x = 50, float y = 50) =>
            path.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

        /// <summary>The mirror image about an upright line.</summary>
        public SKPath Mirrored(float x = 50) => path.Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

        public SKPath Mapped(SKMatrix matrix)
        {
            var copy = new SKPath(path);
            copy.Transform(in matrix);
            return copy;
        }
    }
}
