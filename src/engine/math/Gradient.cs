namespace Hairsplit.Engine;

/// <summary>Colours along 0..1, blended in straight lines between stops in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : IShared
{
    public Gradient(Color from, Color to) : this((0, from), (1, to))
    {
    }

    public static Gradient White { get; } = new(Color.White, Color.White);

    /// <summary>White that holds for the first half and then fades away.</summary>
    public static Gradient FadeOut { get; } = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient FadeInOut { get; } =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float t)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Maths.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }

        return stops[^1].Color;
    }
}
