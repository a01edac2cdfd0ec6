namespace Hairsplit.Content;

// Where a sound starts from.
public sealed partial class Wave
{
    /// <summary>Seeded by its length, so that a sound is the same on every run and its layers still differ.</summary>
    public static Wave Noise(float seconds)
    {
        var random = new Random(Count(seconds));
        return new Wave(new float[Count(seconds)]).Map(_ => random.NextSingle() * 2 - 1);
    }

    public static Wave Sine(float seconds, Glide pitch) => Oscillate(seconds, pitch, (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A sawtooth, with its edge rounded over one sample so that it doesn't alias.</summary>
    public static Wave Saw(float seconds, Glide pitch) => Oscillate(seconds, pitch, (phase, step) =>
    {
        float after = MathF.Max(1 - phase / step, 0), before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    });

    /// <summary>A struck body that rings at these multiples of its pitch; the higher ones are weaker and die sooner.</summary>
    public static Wave Ring(float seconds, float pitch, params float[] partials) =>
        Mix([.. partials.Select(ratio => Sine(seconds / MathF.Sqrt(ratio), pitch * ratio).Struck().Gain(1 / ratio))]);

    /// <summary>
    /// A plucked string: a burst of noise that runs round a loop one period long and loses its edge as it goes.
    /// </summary>
    public static Wave Pluck(float seconds, float pitch)
    {
        int period = (int)MathF.Round(Rate / pitch - 0.5f);
        var samples = new float[Count(seconds)];
        float[] burst = Noise(period / Rate).LowPass(pitch * 8).Samples;
        float offset = burst.Average();
        for (int i = 0; i < burst.Length; i++)
            samples[i] = burst[i] - offset;
        for (int i = period + 1; i < samples.Length; i++)
            samples[i] = (samples[i - period] + samples[i - period - 1]) / 2;
        return new Wave(samples).Struck().Peak(1);
    }

    /// <param name="shape">The sample for a phase of 0..1 that advances by the given step.</param>
    private static Wave Oscillate(float seconds, Glide pitch, Func<float, float, float> shape)
    {
        var samples = new float[Count(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = pitch.Next(samples.Length) / Rate;
            samples[i] = shape(phase, step);
            phase += phase + step < 1 ? step : step - 1;
        }

        return new Wave(samples);
    }
}
