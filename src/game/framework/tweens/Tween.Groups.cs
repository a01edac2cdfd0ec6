namespace KVX;

// The group operations. They differ from those of TweenUtility in that a tween on an inactive object still counts as playing,
// and in that resuming keeps the direction.
public abstract partial class Tween
{
    public static Tween[] GetUITweens(Transform? transform, string? group = null) => TweenUtility.GetTweens(transform, group);

    public static void PlayFoward(Tween[]? tweens, string? group = null) => TweenUtility.PlayForward(tweens, group);

    public static void PlayReverse(Tween[]? tweens, string? group = null) => TweenUtility.PlayReverse(tweens, group);

    public static void Pause(Tween[]? tweens, string? group = null) => TweenUtility.Pause(tweens, group);

    public static void Resume(Tween[]? tweens, string? group = null)
    {
        foreach (Tween tween in TweenUtility.Select(tweens, group))
            tween.Enabled = true;
    }

    public static bool IsPlaying(Tween[]? tweens, string? group = null) =>
        TweenUtility.Select(tweens, group).Exists(tween => tween.Enabled);

    public static void Reset(Tween[]? tweens, string? group = null, bool is_reverse = false) =>
        TweenUtility.Reset(tweens, group, is_reverse);

    public static void SetDuration(Tween[]? tweens, float duration, string? group = null) =>
        TweenUtility.SetDuration(tweens, duration, group);

    /// <summary>Plays the group, and waits until all of it has finished or been paused.</summary>
    public static Routine PlayWhileEnd(Tween[]? tweens, string? group = null, bool is_reverse = false) =>
        TweenUtility.PlayWhile(tweens, group, is_reverse, tween => tween.Enabled && tween.IsAlive());
}
