namespace KVX;

/// <summary>A stretch of a sequence whose end playback doesn't pass until its condition has been completed.</summary>
public sealed class ConditionClip : SequenceContent
{
    public enum ActionMode
    {
        /// <summary>The condition completes itself.</summary>
        None,
        Loop,
        GoToTime,
        GoToLabel,
    }

    /// <summary>What happens at the clip's end while the condition is incomplete.</summary>
    public record struct ActionData(ActionMode mode, double goto_time = 0, string goto_label = "");

    /// <summary>Left empty, it becomes the clip's index on its track.</summary>
    public string label = "";

    public ActionData action;

    /// <summary>Set when the track is built.</summary>
    public SequenceClip track_clip = null!;

    public Action? actionStart;
    public Action? actionEnd;

    /// <summary>Raised after every action taken at the clip's end.</summary>
    public Action? actionRewind;

    public override ClipCapabilities Capabilities => ClipCapabilities.StartOffset;

    public void EventStart() => actionStart?.Invoke();

    public void EventEnd() => actionEnd?.Invoke();

    public void EventRewind() => actionRewind?.Invoke();

    public override SequenceBehaviour CreateBehaviour()
    {
        var state = new ConditionClipState();
        state.Setup(this);
        return state;
    }
}
