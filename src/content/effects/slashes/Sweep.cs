using SkiaSharp;

namespace Hairsplit.Content;

/// <summary>The way that a stroke takes across a picture.</summary>
/// <param name="From">Where it begins: its tail.</param>
/// <param name="To">Where it ends: its head.</param>
/// <param name="Width">The most that it can cover.</param>
/// <param name="Bow">How far its middle bulges to one side, as a share of its length.</param>
internal readonly record struct Sweep(Vector2 From, Vector2 To, float Width, float Bow = 0)
{
    private const int Steps = 160;

    public float Length => Vector2.Distance(From, To);

    /// <summary>A point of the stroke: 0..1 from head to tail, and -1..1 from side to side.</summary>
    public Vector2 At(float along, float across = 0)
    {
        Vector2 chord = From - To, side = new(-chord.Y, chord.X);
        Vector2 heading = (chord + side * (4 * Bow * (1 - 2 * along))).Normalized;
        Vector2 spine = To + chord * along + side * (4 * Bow * along * (1 - along));
        return spine + new Vector2(-heading.Y, heading.X) * (across * Width / 2);
    }

    public SKPath Outline(Strand strand)
    {
        var corners = new SKPoint[2 * (Steps + 1)];
        for (int step = 0; step <= Steps; step++)
        {
            float along = (float)step / Steps, middle = strand.Middle?.Invoke(along) ?? 0, reach = strand.Reach(along);
            Vector2 left = At(along, middle - reach), right = At(along, middle + reach);
            (corners[step], corners[^(step + 1)]) = (new SKPoint(left.X, left.Y), new SKPoint(right.X, right.Y));
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }
}
