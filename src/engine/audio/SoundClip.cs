namespace Hairsplit.Engine;

/// <summary>A sound as mono samples from -1 to 1.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _make;
    private float[]? _samples;

    /// <summary>A clip whose samples are made when they are first needed.</summary>
    public SoundClip(Func<float[]> make) => _make = make;

    public SoundClip(float[] samples) : this(() => samples)
    {
    }

    public float[] Samples => _samples ??= _make();

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Gives the samples' memory back; they are made again when next needed.</summary>
    public void Unload() => _samples = null;
}
