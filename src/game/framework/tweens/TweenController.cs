namespace KVX;

/// <summary>Acts on groups of tweens each time that it is enabled, and offers the group operations to event bindings.</summary>
public sealed class TweenController : Component
{
    public enum eOnEnabledAction
    {
        NoAction,
        ResetAndPause,
        PlayForward,

        /// <summary>Resets and pauses the listed groups, and plays one of them.</summary>
        RandomPlay,
    }

    /// <summary>Left unset by the builder, every tween on and below the object.</summary>
    internal Tween[]? _tweens;

    internal eOnEnabledAction _on_enabled_action = eOnEnabledAction.ResetAndPause;
    internal string?[] _on_enabled_action_group_names = [null];
    private readonly Dictionary<string, bool> _is_play_forward_dict = [];

    public void PlayForward(string? group) => TweenUtility.PlayForward(_tweens, group);

    public void PlayReverse(string? group) => TweenUtility.PlayReverse(_tweens, group);

    public void Pause(string? group) => TweenUtility.Pause(_tweens, group);

    public void Resume(string? group) => TweenUtility.Resume(_tweens, group, is_reverse: false);

    public void ResetForward(string? group) => TweenUtility.Reset(_tweens, group, is_reverse: false);

    public void ResetReverse(string? group) => TweenUtility.Reset(_tweens, group, is_reverse: true);

    /// <summary>Plays forward and in reverse by turns, beginning forward after each enabling.</summary>
    public void PlayPingPong(string group)
    {
        bool is_forward = _is_play_forward_dict.GetValueOrDefault(group, true);
        if (is_forward)
            PlayForward(group);
        else
            PlayReverse(group);
        _is_play_forward_dict[group] = !is_forward;
    }

    protected override void Reset() => _tweens ??= GetAllInChildren<Tween>(includeInactive: true);

    protected override void OnEnable()
    {
        string?[] groups = _on_enabled_action_group_names;
        switch (_on_enabled_action)
        {
            case eOnEnabledAction.ResetAndPause:
                _ResetAndPause(groups);
                break;
            case eOnEnabledAction.PlayForward:
                Pause(null);
                Array.ForEach(groups, PlayForward);
                break;
            case eOnEnabledAction.RandomPlay when groups.Length > 0:
                _ResetAndPause(groups);
                PlayForward(groups[Rng.Range(0, groups.Length)]);
                break;
        }

        _is_play_forward_dict.Clear();
    }

    private void _ResetAndPause(string?[] groups)
    {
        foreach (string? group in groups)
        {
            ResetForward(group);
            Pause(group);
        }
    }
}
