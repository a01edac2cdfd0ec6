namespace Hairsplit.Content;

/// <summary>
/// A frequency that slides evenly in pitch over the length of a sound. Write one number to hold it, or (from, to).
/// </summary>
public struct Glide(float from, float to)
{
    private double _now = from;
    private double _factor;

    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    /// <summary>The frequency of the next sample of a sound that has that many.</summary>
    public float Next(int sampleCount)
    {
        if (_factor == 0)
            _factor = Math.Pow(to / _now, 1.0 / sampleCount);
        return (float)(_now *= _factor);
    }
}
