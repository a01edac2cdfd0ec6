namespace KVX;

/// <summary>A tween of all four channels of a colour.</summary>
public abstract class ColorTween() : ValueTween<Color>(Color.Black, Color.Black)
{
    /// <summary>Unlike <c>Maths.Lerp</c>, it follows a curve that overshoots.</summary>
    internal static Color Blend(Color from, Color to, float value) => from * (1 - value) + to * value;
}
