/*
 * Follows playback through one clip: entering sets active and leaving clears it, each with the
 * clip's event, while complete is set from outside and read by the mixer at the clip's end.
 */
namespace KVX;

/// <summary>One condition during one playback.</summary>
public sealed class ConditionClipState : SequenceBehaviour
{
    private ConditionClip _clip = null!;

    public bool complete;

    /// <summary>Playback has entered the clip and not yet passed its end.</summary>
    public bool active;

    public ConditionClip getClip => _clip;
    public string getLabel => _clip.label;
    public ConditionClip.ActionData getAction => _clip.action;
    public double getTimeStart => _clip.track_clip.Start;
    public double getTimeEnd => _clip.track_clip.End;

    public void Setup(ConditionClip clip) => _clip = clip;

    public void Rewind() => _clip.EventRewind();

    protected override void OnEnter()
    {
        // A second entry while still active, as after a loop, raises no second start event.
        if (active || Player.Time < getTimeStart)
            return;

        _clip.EventStart();
        active = true;
    }

    protected override void OnLeave()
    {
        // Leaving before the end time, as on a jump back, keeps the clip active.
        if (!active || Player.Time < getTimeEnd)
            return;

        _clip.EventEnd();
        active = false;
    }
}
