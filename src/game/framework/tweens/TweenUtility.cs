namespace KVX;

/// <summary>
/// Plays, pauses and awaits tweens by group name. No name selects them all; no array and destroyed tweens are passed over.
/// Playing a group that has no tween does nothing, and is logged as the wiring mistake that it is.
/// </summary>
public static class TweenUtility
{
    private const float MinGroupDuration = 0.01f;

    private static List<Tween> _selected = new(16);

    /// <summary>The tweens on an object and on those of its descendants that are switched on now.</summary>
    public static Tween[] GetTweens(Transform? transform, string? group = null) =>
        transform.IsAlive() ? InGroup(transform.GetAllInChildren<Tween>(), group) : [];

    /// <summary>Play these without naming a group when the content is free to leave the group out.</summary>
    public static Tween[] InGroup(Tween[]? tweens, string? group) => [.. Select(tweens, group)];

    public static void PlayForward(Tween[]? tweens, string? group = null) => _Play(tweens, group, is_reverse: false);

    public static void PlayReverse(Tween[]? tweens, string? group = null) => _Play(tweens, group, is_reverse: true);

    public static void Reset(Tween[]? tweens, string? group = null, bool is_reverse = false)
    {
        foreach (Tween tween in Select(tweens, group))
            tween.Reset(is_reverse);
    }

    public static void Pause(Tween[]? tweens, string? group = null)
    {
        foreach (Tween tween in Select(tweens, group))
            tween.Enabled = false;
    }

    /// <summary>Puts the group back to its start, and holds it there.</summary>
    public static void Rewind(Tween[]? tweens, string? group = null)
    {
        Reset(tweens, group);
        Pause(tweens, group);
    }

    /// <summary>Plays on from where each tween stopped, in the direction given.</summary>
    public static void Resume(Tween[]? tweens, string? group = null, bool is_reverse = false)
    {
        foreach (Tween tween in Select(tweens, group))
        {
            tween.Enabled = true;
            tween._is_reverse = is_reverse;
        }
    }

    /// <summary>A tween on an inactive object counts as playing only when no group is named.</summary>
    public static bool IsPlaying(Tween[]? tweens, string? group = null) =>
        string.IsNullOrEmpty(group) ? Tween.IsPlaying(tweens) : Select(tweens, group).Exists(tween => tween.IsRunning);

    public static void SetDuration(Tween[]? tweens, float duration, string? group = null)
    {
        foreach (Tween tween in Select(tweens, group))
            tween._duration = duration > 0 || string.IsNullOrEmpty(group) ? duration : MinGroupDuration;
    }

    /// <summary>Plays the group, and waits until all of it has finished, been paused or had its object switched off.</summary>
    public static Routine PlayWhileEnd(Tween[]? tweens, string? group = null, bool is_reverse = false) =>
        PlayWhile(tweens, group, is_reverse, tween => tween.IsRunning);

    internal static Routine PlayWhile(Tween[]? tweens, string? group, bool is_reverse, Predicate<Tween> is_playing)
    {
        Tween[] targets = [.. _SelectToPlay(tweens, group)];
        if (targets.Length == 0)
            yield break;

        _Play(targets, null, is_reverse);
        do
            yield return null;
        while (Array.Exists(targets, is_playing));
    }

    /// <summary>The live tweens of a group, in a list that the next call overwrites.</summary>
    internal static List<Tween> Select(Tween[]? tweens, string? group)
    {
        _selected.Clear();
        foreach (Tween tween in tweens.AsSpan())
        {
            if (tween.IsAlive() && (string.IsNullOrEmpty(group) || tween._group_name == group))
                _selected.Add(tween);
        }

        return _selected;
    }

    private static void _Play(Tween[]? tweens, string? group, bool is_reverse)
    {
        foreach (Tween tween in _SelectToPlay(tweens, group))
            tween.Play(is_reverse);
    }

    private static List<Tween> _SelectToPlay(Tween[]? tweens, string? group)
    {
        List<Tween> selected = Select(tweens, group);
        if (selected.Count == 0 && tweens is not null && !string.IsNullOrEmpty(group))
            Log.Error($"There is no tween of the group \"{group}\".");
        return selected;
    }
}
