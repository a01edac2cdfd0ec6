/// <summary>The special skill: time stands still, the sword is drawn, and everything in the air is cut at once.</summary>
public class FeverSlash : Component
{
    private const float HoldSeconds = 0.2f;

    internal Tween[] _in_tweens = null!;
    internal Tween[] _slash_tweens = null!;
    internal SwordAnimation _sword_anime = null!;

    public bool IsPlaying { get; private set; }

    public Routine Play(Player player)
    {
        // A second start during the skill would record Fever as the mode to go back to, and the
        // slowdown would never lift.
        if (IsPlaying)
            yield break;

        IsPlaying = true;
        Owner.SetActive(true);
        eSlowMode mode_before = StageObjectBase.SlowMode;
        SlowObjectsHolder.instance.SlowAll(eSlowMode.Fever);

        yield return player.DrawnSwordReaction(_sword_anime, is_show_slash_text: false);
        TweenUtility.PlayForward(_in_tweens, "in");
        // The "in" tweens were only started, whereas the "slash" ones are waited for, so the hold
        // begins once the slash has ended.
        yield return TweenUtility.PlayWhileEnd(_slash_tweens, "slash", false);
        yield return Wait.Seconds(HoldSeconds);

        TweenUtility.Reset(_slash_tweens, "slash", false);
        Owner.SetActive(false);
        player.AllSlash();
        // The earlier mode returns only if Fever still holds; if something changed the mode during
        // the skill, the saved one is out of date and None is used.
        SlowObjectsHolder.instance.SlowAll(StageObjectBase.SlowMode == eSlowMode.Fever ? mode_before : eSlowMode.None);
        IsPlaying = false;
    }

    protected override void Reset()
    {
        // Inactive children are included because the sword model is switched off in OnCreate.
        Tween[] tweens = GetAllInChildren<Tween>(includeInactive: true);
        _in_tweens ??= Array.FindAll(tweens, tween => tween._group_name == "in");
        _slash_tweens ??= Array.FindAll(tweens, tween => tween._group_name == "slash");
        _sword_anime ??= Transform.Find("SwordModel")!.Require<SwordAnimation>();
    }

    protected override void OnCreate()
    {
        Cleaner.instance.SetUp(_sword_anime);
        _sword_anime.Owner.SetActive(false);
    }
}
