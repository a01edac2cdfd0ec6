namespace Hairsplit.Engine;

/// <summary>One clip during one playback.</summary>
public abstract class SequenceBehaviour
{
    public SequencePlayer Player { get; internal set; } = null!;
    public SequenceTrack Track { get; internal set; } = null!;

    internal SequenceClip Clip { get; set; } = null!;
    internal bool IsEntered { get; set; }

    /// <summary>Playback has entered the clip, or resumed inside it.</summary>
    protected internal virtual void OnEnter() { }

    /// <summary>Runs each frame inside the clip, and once more as playback runs out of its end.</summary>
    /// <param name="time">Seconds since the clip's start.</param>
    protected internal virtual void OnSample(double time) { }

    /// <summary>Playback has left the clip, or paused or stopped inside it.</summary>
    protected internal virtual void OnLeave() { }
}
