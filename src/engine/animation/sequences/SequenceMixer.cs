namespace Hairsplit.Engine;

/// <summary>One whole track during one playback.</summary>
public abstract class SequenceMixer
{
    /// <param name="player">The player that has started.</param>
    /// <param name="inputs">The behaviours of the track's clips, in order.</param>
    protected internal virtual void OnStart(SequencePlayer player, IReadOnlyList<SequenceBehaviour> inputs) { }

    /// <summary>Runs each frame before any clip does, and may move the player's time.</summary>
    protected internal virtual void OnPrepare() { }
}
