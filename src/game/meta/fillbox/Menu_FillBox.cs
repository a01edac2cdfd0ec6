/// <summary>A gift box that fills over several results and then shows its prize. The result screen keeps the score.</summary>
public sealed class Menu_FillBox : MenuBase
{
    public const int FullProgress = 100;

    internal Image _fill_box_image = null!;
    internal Label _progress = null!;
    internal Sprite _fill_box_open_sprite = null!;
    internal Sprite _fill_box_close_sprite = null!;
    internal SceneObject _complete_root = null!;
    internal Image _reward_image = null!;
    internal SceneObject _reward_root = null!;

    /// <summary>The empty box, over which the full one grows.</summary>
    internal Image _fill_box_root = null!;

    /// <summary>One for each <see cref="eFillBoxRewardType"/>.</summary>
    internal Transform[] _title_object = [];

    internal Label _coin_reward_text = null!;
    /// <summary>
    /// The percentage on show, and the point from which the next Open fills.
    /// </summary>
    internal int _now_progress;

    public enum eFillBoxRewardType
    {
        Invalid = -1,
        Skin,
        Coin,
    }

    public event Action? get_reward_action;
    public event Action? close_action;

    public eFillBoxRewardType reward_type { get; private set; } = eFillBoxRewardType.Invalid;

    /// <summary>A skin id or a number of coins.</summary>
    public int reward_value { get; private set; }

    /// <summary>
    /// Puts the box back to closed and unfinished, undoing what SetupComplete and the reveal have
    /// hidden. Needed before each new prize.
    /// </summary>
    public void Setup(int progress, eFillBoxRewardType type, int value)
    {
        TweenUtility.Reset(_tweens);
        (reward_type, reward_value) = (type, value);
        _complete_root.SetActive(false);
        _fill_box_root.SetActive(true);
        _fill_box_root.Enabled = true;
        _reward_root.SetActive(false);
        SetProgress(progress);
        _reward_image.Sprite = GetRewardSprite(value);
        // Follows the sprite, because the size is taken from it.
        _reward_image.SetNativeSize();
        _fill_box_image.SetActive(true);
        _fill_box_image.Sprite = _fill_box_close_sprite;
        _progress.SetActive(true);
        SetupRewardType(type);
    }

    public void SetProgress(int progress)
    {
        _now_progress = progress;
        _progress.SetNumber(progress, suffix: "%");
        // The cast keeps the fraction: 45 gives 0.45, where whole-number division would give 0 for
        // anything below 100.
        _fill_box_image.FillAmount = (float)progress / FullProgress;
    }

    /// <summary>The picture of the prize that was set up, whatever id is passed.</summary>
    public Sprite? GetRewardSprite(int skin_id) => reward_type switch
    {
        eFillBoxRewardType.Coin => GetSprite("icon40_rewardMoney"),
        eFillBoxRewardType.Skin => GetSkinSprite(reward_value),
        _ => null,
    };

    public Sprite? GetSkinSprite(int skin_master_id) => SkinIcons.CloseUpOf(skin_master_id);

    public Sprite? GetSprite(string sprite_name) => Menus.AtlasSprite(sprite_name);

    /// <summary>
    /// The parameter hides the property of the same name, but the coin amount still comes from
    /// reward_value, so that must be set beforehand.
    /// </summary>
    public void SetupRewardType(eFillBoxRewardType reward_type)
    {
        HideAllRewardTypeObject();
        // The enum value is the index: Skin is title 0 and Coin is title 1. The lookup itself does
        // not throw for Invalid, which is -1.
        _title_object.ElementAtOrDefault((int)reward_type).SetActive(true);
        if (reward_type == eFillBoxRewardType.Coin)
            _coin_reward_text.SetNumber(reward_value);
    }

    public void HideAllRewardTypeObject()
    {
        Array.ForEach(_title_object, title => title.SetActive(false));
        _coin_reward_text.Text = "";
    }

    public void SetupComplete()
    {
        _fill_box_root.SetActive(false);
        _complete_root.SetActive(true);
    }

    /// <summary>Fills the box in real time, fast at first, and reveals the prize if that makes it full.</summary>
    public Routine Open(int add_progress, float duration)
    {
        SetBlockInput(true);
        yield return base.Open();

        // Capped, so 80 plus 30 stops at 100 and the test for a full box below can be an exact
        // match.
        int target = Math.Min(_now_progress + add_progress, FullProgress);
        for (float start = Clock.UnscaledTime, elapsed = 0; elapsed < duration;)
        {
            elapsed = Clock.UnscaledTime - start;
            float share = Maths.EaseShare(elapsed / duration, Clock.UnscaledDelta);
            // SetProgress overwrites _now_progress, so each frame covers a share of what is left,
            // not of the whole way. Rounding up keeps it moving: at 59 of 60 a share of 0.1 gives
            // 59.1, which becomes 60, while cutting it off would stay at 59.
            SetProgress((int)MathF.Ceiling(Maths.Lerp(_now_progress, target, share)));
            yield return null;
        }

        // Lands on the exact target even if the frames fell short, or if a duration of zero
        // skipped the loop.
        SetProgress(target);
        SetBlockInput(false);
        // Looks at the total alone, so a box that was full already reveals its prize again, even
        // with nothing added.
        if (target == FullProgress)
            yield return _PlayRewardProd();
    }

    public void OnClickRewardSkin() => get_reward_action?.Invoke();

    public void OnClickClose() => close_action?.Invoke();

    /// <summary>Finds the parts by their names, for the template.</summary>
    internal void _ResetComponent()
    {
        _fill_box_root = this.GetChildComponent<Image>("Mask", is_log: true)!;
        _fill_box_image = this.GetChildComponent<Image>("Mask/FillBox", is_log: true)!;
        _progress = this.GetChildComponent<Label>("Mask/Progress", is_log: true)!;
        _complete_root = this.GetChildSceneObject("Complete", is_log: true)!;
        _reward_root = this.GetChildSceneObject("Mask/Reward", is_log: true)!;
        // Searched from _reward_root, so that must be found first.
        _reward_image = _reward_root.GetChildComponent<Image>("Reward", is_log: true)!;
    }

    private Routine _PlayRewardProd()
    {
        Menus.Celebrate();
        _fill_box_image.Sprite = _fill_box_open_sprite;
        _reward_root.SetActive(true);
        AnalyticsService.LogEvent("Ad", "impression", "SkinUnlock");
        _progress.SetActive(false);
        // Left running without a wait, while the routine waits only for the prize to come in.
        TweenUtility.PlayForward(_tweens, "reward_loop");
        yield return TweenUtility.PlayWhileEnd(_tweens, "reward_in");

        // Switches off just the picture. The prize sits below this object, as the paths in
        // _ResetComponent show, so deactivating the object would hide the prize too.
        _fill_box_root.Enabled = false;
        _fill_box_image.SetActive(false);
    }
}
