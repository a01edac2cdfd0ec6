/*
 * Plays sources through a real Mixer and measures the samples that come out. The constructor makes
 * the mixer the audio device and, after each step, mixes one frame's block onto _heard. Stepping
 * the game thus records the sound, and the tests compare its length, delay and level with the
 * clock and the source's settings.
 */
using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>Sound sources, and what the mixer makes of them.</summary>
public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// A block lasts 1/60 s, so _heard keeps time with the clock only while a step lasts as long.
    /// </summary>
    private const int FrameSamples = SoundClip.SampleRate / 60;

    private readonly Mixer _mixer = new();
    private readonly List<float> _heard = [];

    public SoundTests()
    {
        World.Get<AudioSystem>().Device = _mixer;
        Stepped += () =>
        {
            float[] block = new float[FrameSamples];
            _mixer.Mix(block);
            _heard.AddRange(block);
        };
    }

    /// <summary>
    /// Counts samples that are not zero, which suits the constant clips from Source; a wave that
    /// passes through zero would come out short.
    /// </summary>
    private float SecondsHeard => _heard.Count(sample => sample != 0) / (float)SoundClip.SampleRate;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(0, 2)]
    public void A_source_is_taken_at_once_and_sounds_after_its_delay_whatever_the_time_scale(float delay, float pitch)
    {
        Clock.Scale = 0.1f;
        SoundSource source = Source(level: 0.8f);
        (source.Volume, source.Pitch) = (0.5f, pitch);
        source.Play(delay);
        StepUntil(() => !source.IsPlaying);

        // The clip lasts 1 s at pitch 1: a delay of 0.4 s ends at 1.4 s, and pitch 2 without delay
        // at 0.5 s.
        Assert.Equal(delay + 1 / pitch, Clock.UnscaledTime, tolerance: 0.04f);
        Step(10);
        Assert.Equal(delay, _heard.FindIndex(sample => sample != 0) / (float)SoundClip.SampleRate, tolerance: 0.02f);
        Assert.Equal(1 / pitch, SecondsHeard, tolerance: 0.001f);
        // The clip's level of 0.8 times the volume of 0.5 gives 0.4.
        Assert.Equal(0.4f, _heard.Max(), tolerance: 0.001f);
    }

    [Fact]
    public void A_loop_pauses_in_place_goes_round_and_ends_with_its_object()
    {
        SoundSource source = Source(level: 0.5f);
        source.Loops = true;
        source.Play();
        StepSeconds(0.5f);
        source.Pause();
        StepSeconds(1);
        Assert.False(source.IsPlaying);

        source.Resume();
        StepSeconds(0.75f);
        // 0.5 s before the pause and 0.75 s after it make 1.25 s, which is 0.25 s into the second
        // round; the paused second adds nothing.
        Assert.Equal(0.25f, source.Position, tolerance: 0.001f);

        source.Owner.Destroy();
        StepSeconds(1);
        Assert.Equal(1.25f, SecondsHeard, tolerance: 0.02f);
    }

    [Fact]
    public void Loud_sounds_together_keep_their_shape_and_do_not_clip()
    {
        var clip = new SoundClip([.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => MathF.Sin(i * 0.05f))]);
        for (int i = 0; i < 5; i++)
            new SceneObject("Source").Add(new SoundSource { Clip = clip }).Play();
        StepSeconds(0.5f);

        Assert.InRange(_heard.Max(MathF.Abs), 0.9f, 1);
        // The effective value of a sine is its peak over the square root of 2. Five full sines cut
        // off at 1 would have flat tops and a value closer to the peak.
        Assert.Equal(_heard.Max() / MathF.Sqrt(2), MathF.Sqrt(_heard.Average(sample => sample * sample)), tolerance: 0.03f);
    }

    private static SoundSource Source(float level) => new SceneObject("Source")
        .Add(new SoundSource { Clip = new SoundClip([.. Enumerable.Repeat(level, SoundClip.SampleRate)]) });
}
