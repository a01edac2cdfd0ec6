namespace Hairsplit.Engine;

/// <summary>
/// Turns the colours that a camera sees towards one tint: each keeps its brightness and takes on the tint's hue, by an
/// amount from 0 (untouched) to 1 (all of one hue). A tint darker than white darkens the whole as well.
/// </summary>
public readonly record struct ColorGrade(Color Tint, float Amount)
{
    /// <summary>The share of each channel in a colour's brightness.</summary>
    public static readonly Vector3 Weights = new(0.3f, 0.55f, 0.15f);

    public Color Apply(Color color)
    {
        Vector3 rgb = color.Vector.AsVector3();
        Vector3 graded = Vector3.Lerp(rgb, Vector3.Dot(rgb, Weights) * Tint.Vector.AsVector3(), Maths.Clamp01(Amount));
        return new Color(graded.X, graded.Y, graded.Z, color.A);
    }
}
