namespace Hairsplit.Engine;

/// <summary>What a clip holds: the authored data from which each playback makes a behaviour.</summary>
public abstract class SequenceContent
{
    public virtual ClipCapabilities Capabilities => ClipCapabilities.None;

    public abstract SequenceBehaviour CreateBehaviour();
}
