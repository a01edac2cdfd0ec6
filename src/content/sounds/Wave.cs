namespace Hairsplit.Content;

/// <summary>
/// A stretch of mono sound on the workbench. Start from a source, shape it with chained steps, which change it in place, and
/// layer the results with <see cref="Mix"/>. Times are seconds and pitches hertz.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    private const float Rate = SoundClip.SampleRate;

    /// <summary>What is left of a struck sound at its end: -60 dB.</summary>
    private const float Silence = 0.001f;

    public float[] Samples => samples;

    public static Wave Mix(params Wave[] layers)
    {
        var sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (float[] layer in layers.Select(each => each.Samples))
        {
            for (int i = 0; i < layer.Length; i++)
                sum[i] += layer[i];
        }

        return new Wave(sum);
    }

    public Wave After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    public Wave Gain(float gain) => Map(sample => sample * gain);

    /// <summary>Scales the sound so that its highest sample is at that level.</summary>
    public Wave Peak(float level) => Gain(level / samples.Max(MathF.Abs));

    /// <summary>
    /// Rounds off the peaks, which thickens the sound and gives low notes overtones that small speakers can play.
    /// </summary>
    public Wave Drive(float amount) => Peak(1).Map(sample => MathF.Tanh(sample * amount));

    /// <summary>The envelope of a blow: a quick rise, then dying away over the whole length.</summary>
    public Wave Struck(float attack = 0.001f)
    {
        float level = 1, decay = MathF.Pow(Silence, 1f / samples.Length), rise = Count(attack);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(i / rise, 1) * (level *= decay);
        return this;
    }

    /// <summary>The envelope of a breath or a swish: a smooth rise to that moment, and a smooth fall after it.</summary>
    public Wave Swell(float crest)
    {
        float top = Count(crest);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i < top ? i / top : (samples.Length - i) / (samples.Length - top);
            samples[i] *= t * t * (3 - 2 * t) * t;
        }

        return this;
    }

    public Wave LowPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, lowShare: 1, bandShare: 0);

    public Wave BandPass(Glide centre, float resonance) => Filter(centre, resonance, lowShare: 0, bandShare: 1 / resonance);

    /// <summary>Adds the reflections of a room, which ring on for that long.</summary>
    public Wave InRoom(float seconds, float wetness)
    {
        // In samples, and prime, so that the echoes never pile up on one another.
        int[] echoes = [1117, 1361, 1619, 1901];
        int[] smears = [223, 557];
        const float Brightness = 0.55f, Smear = 0.6f;

        var wet = new float[samples.Length + Count(seconds)];
        foreach (int delay in echoes)
        {
            var line = new float[delay];
            float feedback = MathF.Pow(Silence, delay / Rate / seconds), dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * Brightness;
                line[i % delay] = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
                wet[i] += dulled * wetness / echoes.Length;
            }
        }

        foreach (int delay in smears)
        {
            var line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                float held = line[i % delay];
                line[i % delay] = wet[i] + held * Smear;
                wet[i] = held - line[i % delay] * Smear;
            }
        }

        return Mix(this, new Wave(wet));
    }

    /// <summary>Sets the level and cuts off the inaudible tail, so that the sound frees its source early.</summary>
    public float[] Finish(float peak)
    {
        const float Inaudible = 0.002f, FadeOut = 0.02f;

        Peak(peak);
        float[] heard = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1)];
        for (int i = 0, fade = Count(FadeOut); i < fade; i++)
            heard[^(i + 1)] *= (float)i / fade;
        return heard;
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    private Wave Map(Func<float, float> change)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i]);
        return this;
    }

    /// <summary>A state-variable filter, in the form that stays stable while its frequency moves.</summary>
    private Wave Filter(Glide frequency, float resonance, float lowShare, float bandShare)
    {
        float bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float slope = MathF.Tan(MathF.PI * frequency.Next(samples.Length) / Rate);
            float band = (bandState + slope * (samples[i] - lowState)) / (1 + slope * (slope + 1 / resonance));
            float low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            samples[i] = low * lowShare + band * bandShare;
        }

        return this;
    }
}
