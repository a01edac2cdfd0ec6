/*
 * Looks, at each prepare, for incomplete conditions whose end has been reached, and either moves
 * the player's time or marks them complete. The states are shared with the manager on the player's
 * object, so a completion made there counts from the next check.
 */
using static KVX.ConditionClip;

namespace KVX;

/// <summary>Sends playback elsewhere each time that it reaches the end of an incomplete condition.</summary>
public sealed class ConditionMixer : SequenceMixer
{
    private SequencePlayer _director = null!;
    private SequenceConditionManager _manager = null!;

    protected override void OnStart(SequencePlayer player, IReadOnlyList<SequenceBehaviour> inputs)
    {
        _director = player;
        _manager = player.Get<SequenceConditionManager>() ?? player.Owner.Add<SequenceConditionManager>();
        _manager.Setup([.. inputs.Cast<ConditionClipState>()]);
    }

    protected override void OnPrepare()
    {
        foreach (ConditionClipState condition in _manager.getConditionsData())
        {
            // Later conditions are tested against the time after a jump: with ends at 5 and 8 and
            // the time at 9, looping the first back to 2 skips the second.
            if (condition.complete || condition.getTimeEnd > _director.Time)
                continue;

            // Mode None, or a label that isn't found, gives no destination, so playback goes on.
            if (_Destination(condition) is { } time)
                _director.Time = time;
            else
                condition.complete = true;
            condition.Rewind();
        }
    }

    private double? _Destination(ConditionClipState condition) => condition.getAction.mode switch
    {
        ActionMode.Loop => condition.getTimeStart,
        ActionMode.GoToTime => condition.getAction.goto_time,
        ActionMode.GoToLabel => _manager.GetConditionWithLabel(condition.getAction.goto_label)?.getTimeStart,
        _ => null,
    };
}
