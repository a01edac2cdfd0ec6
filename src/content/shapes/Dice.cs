namespace Hairsplit.Content;

/// <summary>Repeatable variety for models. It leaves the game's random source alone.</summary>
public sealed class Dice(int seed)
{
    private uint _state = Scramble((uint)seed);

    /// <summary>A number in 0..1 that depends only on the place.</summary>
    public static float At(Vector3 place) =>
        Fraction(Scramble((uint)(int)(place.X * 311)
            + Scramble((uint)(int)(place.Y * 311) + Scramble((uint)(int)(place.Z * 311)))));

    /// <summary>The next number in 0..1.</summary>
    public float Next() => Fraction(Scramble(_state++));

    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>A number up to that far either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    private static float Fraction(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Scramble(uint bits)
    {
        bits = (bits + 0x9E3779B9) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        bits = (bits ^ bits >> 16) * 0x2C1B3C6D;
        return bits ^ bits >> 14;
    }
}
