namespace Hairsplit.Engine;

/// <summary>One named row of a sequence. Its player may bind it to a scene object for its clips to act on.</summary>
public class SequenceTrack(string name, params SequenceClip[] clips)
{
    public string Name => name;
    public IReadOnlyList<SequenceClip> Clips => clips;

    /// <summary>Called each time that playback is built, before the clips' behaviours are made.</summary>
    public virtual SequenceMixer? CreateMixer(int inputCount) => null;
}
