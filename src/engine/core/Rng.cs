namespace Hairsplit.Engine;

/// <summary>The world's seeded random source, for the rules. Purely visual effects keep a source of their own.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>A value between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from min up to one less than max; min when that leaves none.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;
}
