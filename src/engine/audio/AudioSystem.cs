namespace Hairsplit.Engine;

/// <summary>Moves the playing sources through unscaled time, so that they behave the same with or without a device.</summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<SoundSource> _sources = [];

    /// <summary>Set by the host; without one the world is silent.</summary>
    public IAudioDevice? Device { get; set; }

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Begin)
            return;

        foreach (SoundSource source in _sources)
            source.Advance(Clock.UnscaledDelta);
    }

    internal void Add(SoundSource source) => _sources.Add(source);

    internal void Remove(SoundSource source) => _sources.Remove(source);
}
