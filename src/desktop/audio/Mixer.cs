using System.Runtime.InteropServices;

namespace Hairsplit.Desktop;

/// <summary>Adds the sounding clips into one signal that never clips. The game and the audio thread both call it.</summary>
internal sealed class Mixer : IAudioDevice
{
    private const float Ceiling = 0.95f;

    // A change of volume takes 5 ms, which is too slow to click; the limiter lets go over about 150 ms.
    private const float GainStep = 1 / (0.005f * SoundClip.SampleRate);
    private const float LimiterRelease = 1 / (0.15f * SoundClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(capacity: 32);
    private float _limiterGain = 1;

    public void Start(SoundSource source)
    {
        var voice = new Voice
        {
            Source = source,
            Samples = source.Clip!.Samples,
            Position = source.Position * SoundClip.SampleRate,
            Gain = source.Volume,
        };
        voice.Follow(source);
        lock (_lock)
        {
            Stop(source);
            _voices.Add(voice);
        }
    }

    public void Adjust(SoundSource source)
    {
        lock (_lock)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                    voice.Follow(source);
            }
        }
    }

    public void Stop(SoundSource source)
    {
        lock (_lock)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                    (voice.Source, voice.Volume) = (null, 0);
            }
        }
    }

    /// <summary>Writes the next samples of the mix.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRelease;
            if (MathF.Abs(sample) * _limiterGain > Ceiling)
                _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain;
        }
    }

    /// <summary>One clip as it sounds. Its gain follows its volume a step a sample, so that no change clicks.</summary>
    private struct Voice
    {
        /// <summary>None once the voice has been stopped and is dying away.</summary>
        public SoundSource? Source;
        public float[] Samples;
        public double Position;
        public float Gain, Volume, Pitch;
        public bool Loops;

        public void Follow(SoundSource source) => (Volume, Pitch, Loops) = (source.Volume, source.Pitch, source.Loops);

        /// <summary>Answers whether there is more to come.</summary>
        public bool AddTo(Span<float> output)
        {
            foreach (ref float sample in output)
            {
                if (Position >= Samples.Length)
                {
                    if (!Loops || Samples.Length == 0)
                        return false;
                    Position %= Samples.Length;
                }

                int index = (int)Position;
                float next = index + 1 < Samples.Length ? Samples[index + 1] : Loops ? Samples[0] : 0;
                Gain += Math.Clamp(Volume - Gain, -GainStep, GainStep);
                sample += float.Lerp(Samples[index], next, (float)(Position - index)) * Gain;
                Position += Pitch;
            }

            return Source is not null || Gain > 0;
        }
    }
}
