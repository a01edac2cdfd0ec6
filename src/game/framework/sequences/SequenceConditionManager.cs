/*
 * Holds the states that the mixer hands over when it starts, and lets other code query or complete
 * them. Completing only sets a flag, which the mixer reads once playback reaches the clip's end.
 */
namespace KVX;

/// <summary>Completes the conditions of the sequence that is played on its object: by label, or the one now playing.</summary>
public sealed class SequenceConditionManager : Component
{
    [NotCopied] private List<ConditionClipState> _conditions = [];

    public void Setup(List<ConditionClipState> conditions) => _conditions = conditions;

    public List<ConditionClipState> getConditionsData() => _conditions;

    /// <summary>
    /// When labels repeat, the first in the list is used.
    /// </summary>
    public ConditionClipState? GetConditionWithLabel(string label) => _conditions.Find(condition => condition.getLabel == label);

    public ConditionClipState? GetConditionWithActive() => _conditions.Find(condition => condition.active);

    /// <summary>
    /// False for an incomplete condition and for an unknown label alike.
    /// </summary>
    public bool IsConditionWithLabel(string label) => GetConditionWithLabel(label) is { complete: true };

    public bool IsConditionWithActive() => GetConditionWithActive() is { complete: true };

    public void CompleteWithLabel(string label) => GetConditionWithLabel(label)?.complete = true;

    public void CompleteWithActive() => GetConditionWithActive()?.complete = true;
}
