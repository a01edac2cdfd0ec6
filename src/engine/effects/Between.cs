namespace Hairsplit.Engine;

/// <summary>A range to draw from, written as a pair <c>(1, 2)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
