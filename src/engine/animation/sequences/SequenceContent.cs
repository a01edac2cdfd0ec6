namespace Hairsplit.Engine;

/// <summary>What a clip holds: the authored data from which each playback makes a behaviour.</summary>
public abstract class SequenceContent
{
    public virtual ClipCapabilities Capabilities => ClipCapabilities.None;

    public abstract SequenceBehaviour CreateBehaviour();
}

/// <summary>The ways in which an author may fit a clip's content to its stretch of the track.</summary>
[Flags]
public enum ClipCapabilities
{
    None = 0,
    Repeat = 1,
    Extend = 2,
    StartOffset = 4,
}
