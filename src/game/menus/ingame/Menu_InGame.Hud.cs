// The display during a run, and what stage play, the bosses and the finishing games tell it.
public sealed partial class Menu_InGame
{
    private const float NoticeSeconds = 0.5f;
    private const float BossSlashSeconds = 0.6f;
    private const float LegendaryRateFactor = 1.2f;

    internal Transform _stage_ui_root = null!;
    internal Transform _top_ui_root = null!;
    internal Image _progress_gauge = null!;
    internal Image _boss_icon = null!;
    internal Image _goal_icon = null!;
    internal Label _level_number = null!;
    internal SceneObject _boss_slash = null!;

    /// <summary>It is its parent that is shown and hidden.</summary>
    internal Label _hit_num = null!;

    internal Transform _bonus_in_prod = null!;
    internal Label _finish_game_rate_text = null!;
    internal SceneObject _finish_game_bonus_notify = null!;
    internal SceneObject _vignette_mask_obj = null!;

    /// <summary>A wave is in the air, and no tutorial stands before it.</summary>
    private bool IsTimeToCut => _stage is { IsWavePlaying: true } && !Item_Tutorial.IsWaitTutorial && !Item_Tutorial.IsPlaying;

    public void SetProgress(float value) => _progress_gauge.FillAmount = value;

    public void SetHitNum(int value)
    {
        _hit_num.Transform.Parent.SetActive(true);
        _hit_num.SetNumber(value);
        _hit_num.Require<Tween>().Play();
    }

    public void HiddenHitNum() => _hit_num.Transform.Parent.SetActive(false);

    public void HiddenTopUI() => _top_ui_root.SetActive(false);

    public void SetVignetteMask(bool is_activate) => _vignette_mask_obj.SetActive(is_activate);

    /// <summary>Nothing shows until the coins are paid, after the run.</summary>
    public Routine GetCoin(int value)
    {
        _current_gain_coin_num += value;
        yield break;
    }

    /// <summary>The key shows at once, and reaches the record after the run.</summary>
    public Routine AddKey(int value)
    {
        _current_gain_rare_coin_num += value;
        _menu_chest_key.SetKeyNum(Save.rare_coin + _current_gain_rare_coin_num);
        yield break;
    }

    /// <summary>Raises the factor on the run's coins, and shows its new value over that point of the world.</summary>
    public void AddBonusCoinRate(Vector3 pos, float rate)
    {
        _finish_game_rate_text.SetActive(true);
        Vector2 pixel = CameraHolder.Main.WorldToScreen(pos).XY;
        _finish_game_rate_text.Rect.AnchoredPosition = Transform.ScreenToLocal(pixel);

        _current_bonus_coin_rate += Save.HasLegendarySkill(LegendarySkin.FinishBoost) ? rate * LegendaryRateFactor : rate;
        _finish_game_rate_text.Text = $"x{_current_bonus_coin_rate:f1}";
        TweenUtility.PlayForward(_finish_game_rate_text.GetAll<Tween>());
    }

    /// <summary>As a finishing game begins: announces the skill that raises its bonus, if the hero has it.</summary>
    public Routine OnFinishGameEvent()
    {
        if (Save.HasLegendarySkill(LegendarySkin.FinishBoost))
            yield return _Announce(_finish_game_bonus_notify, "bonus_up", NoticeSeconds);
    }

    public Routine ProdBossSlash() => _Announce(_boss_slash, "slash", BossSlashSeconds);

    /// <summary>Puts the equipped skin of that kind on the live stage, or a special skill on its button.</summary>
    public void SetUpSkin(eSkinType type)
    {
        _stage?.SetUpSkin(type);
        if (type == eSkinType.SpecialSkill)
            _ShowFeverSkin();
    }

    public void SetUpFinishGame(eFinishGameType type) => _stage?.SetUpFinishGame(type);

    public void SetUpBossModel()
    {
        if (_stage is StageBoss stage)
            Co.Run(stage.SetUpBossModel());
    }

    protected override void Reset()
    {
        base.Reset();
        _stage_ui_root = Transform.Find("StageUI")!;
        _top_ui_root = _stage_ui_root.Find("Top")!;
        _progress_gauge = _top_ui_root.GetChildComponent<Image>("ProgressBar/Background/Mask/Fill")!;
        _goal_icon = _top_ui_root.GetChildComponent<Image>("ProgressBar/GoalIcon")!;
        _boss_icon = _top_ui_root.GetChildComponent<Image>("ProgressBar/BossIcon")!;
        _level_number = _top_ui_root.GetChildComponent<Label>("LevelNum")!;
        _boss_slash = _stage_ui_root.GetChildSceneObject("BossSlash")!;
        _bonus_in_prod = Transform.FindChildRecursive("Bonus")!;
        _finish_game_bonus_notify = Transform.FindChildRecursive("BonusUp")!.Owner;
        _finish_game_rate_text = Transform.FindChildRecursive("FinishGameRateText")!.Require<Label>();
        _vignette_mask_obj = Transform.FindChildRecursive("VignetteMask")!.Owner;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || _stage is null)
            return;

        SetProgress(_stage.GetProgress());
        _UpdateFeverButton();
        if (DebugMenuInGame.IsAutoPlay && IsTimeToCut)
            _stage._player!.AllSlash();
    }

    private void _HideDisplay()
    {
        _stage_ui_root.SetActive(false);
        _boss_slash.SetActive(false);
        HiddenHitNum();
        _bonus_in_prod.SetActive(false);
        _finish_game_bonus_notify.SetActive(false);
        _finish_game_rate_text.SetActive(false);
        SetVignetteMask(false);
    }

    internal void _ShowDisplay(bool is_boss_stage)
    {
        _stage_ui_root.SetActive(true);
        _top_ui_root.SetActive(true);
        _boss_icon.SetActive(is_boss_stage);
        _goal_icon.SetActive(!is_boss_stage);
    }

    /// <summary>Shows a notice between its tween groups, which are the name with "_in" and with "_out".</summary>
    private Routine _Announce(SceneObject notice, string name, float seconds)
    {
        notice.SetActive(true);
        yield return TweenUtility.PlayWhileEnd(_tweens, name + "_in");
        yield return Wait.Seconds(seconds);
        yield return TweenUtility.PlayWhileEnd(_tweens, name + "_out");
        notice.SetActive(false);
    }
}
