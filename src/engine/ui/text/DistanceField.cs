/*
 * Turns a vector path into a grid of signed distances and writes that to a texture. The
 * constructor sizes the grid, then Trace cuts the contours into straight edges. For each edge,
 * AddEdge lowers the squared distances of the pixels near it and marks where it crosses their
 * rows. WriteTo joins the two: the distance gives the size, and the parity of the crossings so far
 * in the row gives the sign.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hairsplit.Engine;

/// <summary>The exact distance from each pixel round a shape to its edge, which lets it be drawn sharp at any size.</summary>
internal sealed class DistanceField
{
    /// <summary>The distance, in pixels, at which the stored value has fallen from 0.5 to 0.</summary>
    public const int Reach = 12;

    private const float CurveStep = 3;

    private readonly float[] _squaredDistances;

    // True where an edge crosses the row between a pixel and the one before it.
    private readonly bool[] _crossings;

    public DistanceField(SKPath shape)
    {
        SKRect bounds = shape.Bounds;
        // A shape from 2.3 to 10.6 across gets the origin -10 and the width 21 + 12 = 33.
        Origin = new Vector2(MathF.Floor(bounds.Left) - Reach, MathF.Floor(bounds.Top) - Reach);
        Width = (int)MathF.Ceiling(bounds.Right - Origin.X) + Reach;
        Height = (int)MathF.Ceiling(bounds.Bottom - Origin.Y) + Reach;
        _crossings = new bool[Width * Height];
        _squaredDistances = new float[Width * Height];
        // Pixels that no edge comes nearer to keep this cap, and so are written as wholly inside
        // or outside.
        Array.Fill(_squaredDistances, Reach * Reach);

        // Overlapping strokes would leave edges inside the shape.
        using SKPath? merged = shape.Simplify();
        Trace(merged ?? shape);
    }

    /// <summary>The top left corner, in the shape's space.</summary>
    public Vector2 Origin { get; }

    public int Width { get; }
    public int Height { get; }

    public void WriteTo(Texture texture, int left, int top)
    {
        Span<uint> pixels = new uint[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            bool isInside = false;
            for (int x = 0; x < Width; x++)
            {
                isInside ^= _crossings[y * Width + x];
                float distance = MathF.Sqrt(_squaredDistances[y * Width + x]) / Reach;
                // On an edge this gives 128, at full reach 0 outside and 255 inside; the factor
                // repeats that byte in all four channels.
                pixels[y * Width + x] = 0x01010101 * (uint)(128 + 127.5f * (isInside ? distance : -distance));
            }
        }

        texture.Write(left, top, Width, Height, MemoryMarshal.AsBytes(pixels));
    }

    private void Trace(SKPath shape)
    {
        using SKPath.Iterator segments = shape.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(points)) != SKPathVerb.Done;)
        {
            (Vector2 a, Vector2 b, Vector2 c, Vector2 d) =
                (ToPixels(points[0]), ToPixels(points[1]), ToPixels(points[2]), ToPixels(points[3]));
            // Moves and closes add nothing, as forceClose makes the iterator give the closing line
            // as a line of its own.
            if (verb == SKPathVerb.Line)
                AddEdge(a, b);
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(a, Vector2.Lerp(a, b, 2 / 3f), Vector2.Lerp(c, b, 2 / 3f), c);
            else if (verb == SKPathVerb.Cubic)
                AddCurve(a, b, c, d);
        }
    }

    // Pixel centres fall on whole numbers.
    private Vector2 ToPixels(SKPoint point) => new Vector2(point.X - 0.5f, point.Y - 0.5f) - Origin;

    private void AddCurve(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // A chord of 10 pixels gives 2 + 3 = 5 edges. The last ends exactly on d, so the contour
        // stays closed and the parity holds.
        int steps = 2 + (int)(Vector2.Distance(a, d) / CurveStep);
        Vector2 from = a;
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps, u = 1 - t;
            Vector2 to = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            AddEdge(from, to);
            from = to;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        float alongX = to.X - from.X, alongY = to.Y - from.Y, squaredLength = alongX * alongX + alongY * alongY;
        // The division by the squared length below would be 0 / 0.
        if (squaredLength == 0)
            return;

        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new Vector2(Width - 1, Height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            float offsetY = y - from.Y;
            // An end that lies on a row counts for one side only, so two edges meeting there flip
            // it once, and level edges never divide by zero. A crossing at 4.2 marks pixel 5; a
            // second one there cancels it.
            if (from.Y <= y != to.Y <= y)
                _crossings[y * Width + (int)MathF.Ceiling(from.X + alongX * offsetY / alongY)] ^= true;

            for (int x = (int)min.X; x <= max.X; x++)
            {
                float offsetX = x - from.X, t = (offsetX * alongX + offsetY * alongY) / squaredLength;
                // Past either end, the nearest point is the end itself.
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                float awayX = offsetX - alongX * t, awayY = offsetY - alongY * t, squared = awayX * awayX + awayY * awayY;
                if (squared < _squaredDistances[y * Width + x])
                    _squaredDistances[y * Width + x] = squared;
            }
        }
    }
}
