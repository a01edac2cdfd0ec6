/// <summary>One stat on the title: its level, its effect and the price of the next level.</summary>
public sealed class Item_StatsButton : Component
{
    public const string AdPlacement = "Buff";

    private const string PulseGroup = "enable";
    private const string LevelUpGroup = "level_up";

    internal UiRect _rect_tranform = null!;
    internal eStats _parameter_type = eStats.None;
    internal Button _button = null!;
    internal Label _value_text = null!, _level_text = null!, _cost_text = null!;

    /// <summary>The three faces: the price, the video offer, and the highest level reached.</summary>
    internal SceneObject _coin_root = null!, _ads_root = null!, _max_object = null!;

    /// <summary>
    /// Copies from the last UpdateInfo that found a row. They stay 0 on a button of type None.
    /// </summary>
    private int _level;
    private int _value;
    private int _cost;
    /// <summary>
    /// Worked out in UpdateButtonState and not on reading, so after coins change it is out of date
    /// until the next refresh. LevelUp relies on it before it charges.
    /// </summary>
    private bool _is_level_up;
    /// <summary>
    /// While set, a press asks for a video instead of coins. Setup and _Raise clear it.
    /// </summary>
    private bool _is_ads;
    private Tween[] _tweens = [];
    private IStatTable? _table;

    public static SystemSaveData systemData => Save;
    public static int MaxHealthLevel => IStatTable.Of(eStats.Health).MaxLevel;
    public static int MaxPowerLevel => IStatTable.Of(eStats.Power).MaxLevel;
    public static int MaxGaugeSpeedLevel => IStatTable.Of(eStats.SkillGaugeSpeed).MaxLevel;
    public static int MaxReactionRateLevel => IStatTable.Of(eStats.ReactionRate).MaxLevel;
    public static int MaxOfflineEarningLevel => IStatTable.Of(eStats.OfflineEarning).MaxLevel;

    /// <summary>There is a next level, and the player can pay for it.</summary>
    public bool is_level_up => _is_level_up;

    public eStats statsType => _parameter_type;

    /// <summary>Asks the ads canvas for a video, and reports whether it was rewarded.</summary>
    public static Routine PlayAds(Action<bool> complete) => RewardedVideo.PlayOnCanvas(complete);

    public void Initialize() => _table = _parameter_type == eStats.None ? null : IStatTable.Of(_parameter_type);

    public void Setup() => _is_ads = false;

    /// <summary>
    /// Reads the level from the record, not from _level, so it is right straight after a raise.
    /// Without a table it is false.
    /// </summary>
    public bool IsLevelMax() => _table is not null && systemData.StatLevel(_parameter_type) >= _table.MaxLevel;

    public void UpdateInfo()
    {
        if (_table is not null)
        {
            _level = systemData.StatLevel(_parameter_type);
            // A level without a row leaves the previous numbers, button state and faces in place.
            if (_table.FindLevel(_level) is not { } row)
                return;
            (_value, _cost) = (row.disp_value, row.cost);
        }

        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        // The exact price is enough: at a cost of 100, 100 coins give true and 99 give false.
        _is_level_up = !IsLevelMax() && systemData.coin_num >= _cost;
        UpdateButtonView();
    }

    public void UpdateButtonView()
    {
        // Exactly one face shows. The video offer hides the other two, and otherwise the highest
        // level decides between them.
        _ads_root.SetActive(_is_ads);
        _coin_root.SetActive(!_is_ads && !IsLevelMax());
        _max_object.SetActive(!_is_ads && IsLevelMax());
    }

    /// <summary>
    /// Uses the _is_level_up that UpdateInfo or UpdateButtonState left behind, so call one of those
    /// first.
    /// </summary>
    public void DispUpdate()
    {
        _GatherTweens();
        bool is_offered = _is_level_up || _is_ads;
        _button.Interactable = is_offered && !IsLevelMax();
        TweenUtility.PlayForward(_tweens, PulseGroup);
        if (!is_offered)
            TweenUtility.Pause(_tweens, PulseGroup);
        TextUpdate();
    }

    public void TextUpdate()
    {
        // Power and SkillGaugeSpeed have no case, so their value label keeps its text, while price
        // and level are still written below.
        switch (_parameter_type)
        {
            case eStats.OfflineEarning: _value_text.SetNumber(_value, "$", "/小时"); break;
            case eStats.ReactionRate: _value_text.SetNumber(_value, "+", "%"); break;
            case eStats.Health: _value_text.SetNumber(_value, "+"); break;
        }

        _cost_text.SetNumber(_cost);
        _level_text.SetNumber(_level, "Lv");
    }

    public void SetAds(bool is_ads)
    {
        // Set first, because the calls below read it for the faces and for whether the button can
        // be pressed.
        _is_ads = is_ads;
        UpdateInfo();
        DispUpdate();
        // UpdateInfo skips this when it finds no row, so the call here makes the faces follow the
        // flag even then.
        UpdateButtonState();
    }

    /// <summary>
    /// The video offer goes before coins. With neither an offer nor enough coins the press changes
    /// nothing.
    /// </summary>
    public Routine LevelUp()
    {
        if (IsLevelMax())
            yield break;

        if (_is_ads)
        {
            // The routine does not wait for the video; the level rises in _OnVideoWatched.
            RewardedVideo.Request(AdPlacement, _OnVideoWatched);
        }
        else if (_is_level_up)
        {
            // Charged before _Raise, which saves the record and overwrites _cost with the price of
            // the next level.
            systemData.coinNum -= _cost;
            _Raise();
            yield return TweenUtility.PlayWhileEnd(_tweens, LevelUpGroup);
            DispUpdate();
        }
    }

    protected override void OnCreate() => _GatherTweens();

    private void _OnVideoWatched()
    {
        _Raise();
        TweenUtility.PlayForward(_tweens, LevelUpGroup);
        DispUpdate();
    }

    private void _Raise()
    {
        // Cleared before UpdateInfo, which would otherwise show the video face again.
        _is_ads = false;
        // StatLevel returns a reference, so the increment writes straight into the record. The
        // limit is checked again here, as the video path arrives some time after the check in
        // LevelUp.
        if (_table is not null && !IsLevelMax())
            systemData.StatLevel(_parameter_type)++;
        SaveDataHolder.SystemSave();
        if (Menus.Coin.isOpen)
            Menus.Coin.SetCoinNum(systemData.coin_num);

        // Numbers and faces change at once, but whether the button can be pressed waits for the
        // DispUpdate that the callers run afterwards.
        UpdateInfo();
        TextUpdate();

        // In front of its neighbours while it swells.
        _rect_tranform.SiblingIndex = _rect_tranform.Parent!.ChildCount - 1;
    }

    private void _GatherTweens()
    {
        // Rewinding happens only on the first successful gathering, so the later calls from
        // DispUpdate do not reset a running tween.
        if (_tweens.Length > 0)
            return;

        _tweens = TweenUtility.GetTweens(Transform);
        TweenUtility.Rewind(_tweens);
    }
}
