/*
 * Runs the home screen's cycle between runs. Open builds the coming stage through the in-game
 * menu, plays the screens that are due, and only then shows the title; OnEventInGame closes the
 * title and starts the run, and the in-game menu opens the title again when that run ends.
 * Initialize must have run first, because it fetches the menus that Open uses. Badges, toggles and
 * stats are read from the save record again at each opening and each return from a sub-screen.
 */
using static SystemSaveData;

/// <summary>The home screen, shown between runs in front of the coming stage.</summary>
public sealed class Menu_Title : MenuBase
{
    internal CameraSettings _camera_settings = null!;
    internal WorldProgress _world_progress = null!;
    internal SceneObject _can_effect_buy_icon = null!;
    internal SceneObject _can_skin_buy_icon = null!;
    internal SceneObject _can_break_gallery_lock_icon = null!;
    internal Toggle _sound = null!;
    internal Toggle _vibration = null!;
    internal Item_Stats _item_stats = null!;

    private Menu_InGame _menu_in_game = null!;
    private Menu_Coin _menu_coin = null!;
    private Menu_ComeBack _menu_comeback = null!;
    private Menu_LoginBonus _menu_loginbonus = null!;
    private BossCutin _boss_cutin = null!;
    /// <summary>
    /// Set from a stat click until _LevelUpRoutine sees the level-up end; while it is set, no
    /// second level-up starts.
    /// </summary>
    private Routine? _level_up_routine;

    /// <summary>
    /// Looks one position behind Save.stage, which the in-game menu has already advanced at the end
    /// of the run: with Save.stage at 5, row 4 is tested. If FindAt yields no row, the answer is
    /// false.
    /// </summary>
    private static bool IsJustPastBoss =>
        MasterDataManager.Require<MasterData_StageTable>().FindAt(Save.stage - 1) is { } row
        && Menu_InGame.IsBossStageType(row.StageType);

    public override Routine Initialize()
    {
        yield return base.Initialize();
        _item_stats.Initialize();
        // The badges are worked out again after each level-up. A second Initialize would subscribe
        // the handler twice.
        _item_stats.AfterLevelUp += _UpdateAllNoticeIcon;
        _menu_in_game = Menus.InGame;
        _boss_cutin = Pooled.Rent<BossCutin>("BossCutin");
        _menu_coin = Menus.Coin;
        _menu_comeback = Menus.ComeBack;
        _menu_loginbonus = Menus.LoginBonus;
    }

    /// <summary>Builds the coming stage under the fade, shows what is due before the title, and then the title itself.</summary>
    /// <param name="is_first">This is the first opening since the launch.</param>
    public Routine Open(bool is_first)
    {
        SetBlockInput(true);
        // Started without waiting, so the title does not depend on how long the banner takes.
        Co.Run(Menus.Ads.Open(Menu_Ads.eAdsType.BannerSmall));
        _SetUp();
        yield return _menu_in_game.Open();

        // Must come before the boss check, because _PresentNextBoss looks at whether the login
        // bonus opened here is still showing.
        if (is_first)
            yield return _Welcome();
        if (IsJustPastBoss)
            yield return _PresentNextBoss();

        // Read after the waits above, so that badges and stats show the record as it stands now.
        _UpdateAllNoticeIcon();
        _item_stats.Setup();
        _item_stats.ResetEnableAds();
        yield return _menu_coin.Open(Save.coin_num);
        yield return Open();
        // On an ordinary opening the cover lifts only here, when stage, strip and title are all in
        // place. _Welcome and _PresentNextBoss lift it earlier, for their own screens.
        yield return FadeManager.instance.FadeEnd();

        SetBlockInput(false);
        // Takes the same path as the start button, so automatic play goes from run to run through
        // this title.
        if (DebugMenuInGame.IsAutoPlay)
            OnEventInGame();
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        yield return base.Close();
        // Waits for base.Close, so the cells stay in the strip until the title has gone. They must
        // go back to the pool before the next Open, whose _SetUp adds a new set.
        _world_progress.TearDown();
        SetBlockInput(false);
    }

    /// <summary>
    /// Brings the title back after a sub-screen without rebuilding the stage or the strip. It
    /// refreshes what may have changed meanwhile and ends the input block that CloseSubMenu left
    /// on.
    /// </summary>
    public override Routine OpenSubMenu()
    {
        SetBlockInput(true);
        _UpdateAllNoticeIcon();
        _item_stats.Setup();
        yield return TweenUtility.PlayWhileEnd(_tweens, "in");
        SetBlockInput(false);
    }

    /// <summary>The title only steps aside: it stays open, and takes no input until it comes back.</summary>
    public override Routine CloseSubMenu()
    {
        SetBlockInput(true);
        // Not waited for, so the caller can open the next screen while the title is still leaving.
        TweenUtility.PlayForward(_tweens, "out");
        yield break;
    }

    /// <summary>
    /// Refreshes the stat items and the badges; the coin counter itself is not touched here.
    /// </summary>
    public void UpdateCoinNumAfterComeBack()
    {
        _item_stats.Setup();
        _UpdateAllNoticeIcon();
    }

    public void OnEventInGame()
    {
        AnalyticsService.LogEvent("Basic", "click", "start");
        Co.Run(TransitionInGame());
    }

    public void OnClickHealth() => _OnClickStats(eStats.Health, "Health");

    public void OnClickPower() => _OnClickStats(eStats.Power, null);

    public void OnClickSkillGaugeSpeed() => _OnClickStats(eStats.SkillGaugeSpeed, null);

    public void OnClickReactionRate() => _OnClickStats(eStats.ReactionRate, "Reaction");

    public void OnClickOfflineEarning() => _OnClickStats(eStats.OfflineEarning, "OfflineEarning");

    /// <summary>
    /// Starts only the wait that clears _level_up_routine; the level-up is started by the overload
    /// that takes a stat.
    /// </summary>
    public void _OnClickStats() => Co.Run(_LevelUpRoutine());

    public void OnToggleSound(Toggle change)
    {
        // The record stores "off" while the toggle shows "on", hence the negation: a toggle
        // switched on clears the flag, and the volume becomes 1.
        Save.setOptionFlag(eOptionFlag.BGMOff, !change.IsOn);
        _ApplySoundOption();
        SaveDataHolder.SystemSave();
    }

    public void OnToggleVibration(Toggle change)
    {
        Save.setOptionFlag(eOptionFlag.VibrationOff, !change.IsOn);
        SaveDataHolder.SystemSave();
    }

    /// <summary>
    /// Asks the skin list itself, whereas _UpdateAllNoticeIcon asks the record; whichever ran last
    /// decides what the badge shows.
    /// </summary>
    internal void _UpdateCanSkinBuyIcon() =>
        _ShowNotice(_can_skin_buy_icon, Pooled.Rent<Menu_SkinList>("Canvas_SkinList").IsBuy());

    private static void _ApplySoundOption() =>
        SoundManager.SetVolume(SoundManager.eSoundType.SE, Save.isOptionFlag(eOptionFlag.BGMOff) ? 0 : 1);

    /// <summary>Shows the strip of the world and stage that the record names now, when the title is open.</summary>
    public void ShowWorldProgressAnew()
    {
        if (!isOpen)
            return;
        // Setup only adds cells, so without this the old strip would stay in front of the new one.
        _world_progress.TearDown();
        _world_progress.Setup();
    }

    private void _SetUp()
    {
        Cleaner.instance.SetUp(MainCameraController.instance);
        MainCameraController.instance.FixedCamera(_camera_settings.LookAtPoint);
        _world_progress.Setup();

        // Here already, so that a player who has switched the sound off hears nothing of the screens before the title.
        _ApplySoundOption();
    }

    private Routine _Welcome()
    {
        // At launch the cover is still on and the title is not open yet, so it must lift here for
        // the come-back screen to be seen.
        yield return FadeManager.instance.FadeEnd();
        FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)?.ResetParameter();
        yield return _menu_comeback.Open(true);
        AnalyticsService.LogEvent("Ad", "impression", "OfflineMore");
        yield return _menu_comeback.WaitClose();
        // Opened but not waited on until it closes, so the title can come up with the bonus still
        // showing.
        yield return _menu_loginbonus.Open();
    }

    private Routine _PresentNextBoss()
    {
        // Nobody would see the boss behind the day's gift, whose coins need their counter meanwhile.
        if (_menu_loginbonus.isOpen)
        {
            yield return _menu_coin.Open(Save.coin_num);
            yield return _menu_loginbonus.WaitClose();
        }

        // After a run the cover is still on at this point, and the cut-in would play unseen behind
        // it.
        yield return FadeManager.instance.FadeEnd();
        // Passes the position of the boss stage just passed, the same one that IsJustPastBoss
        // tested.
        yield return _boss_cutin.Open(Save.stage - 1);
    }

    private Routine TransitionInGame()
    {
        // Both start without waiting for each other, so the run begins while the title is still
        // closing.
        Co.Run(Close());
        Co.Run(_menu_in_game.StartGame());
        yield break;
    }

    /// <summary>
    /// A null event_position means that the click is not logged.
    /// </summary>
    private void _OnClickStats(eStats stat, string? event_position)
    {
        if (event_position is not null)
            AnalyticsService.LogEvent("UI", "click", event_position);
        // The right side runs only when the field is null. If Health is clicked and then Power
        // before the first level-up ends, the Power click starts no level-up, only one more wait.
        _level_up_routine ??= Co.Run(_item_stats.OnClickStats(stat));
        _OnClickStats();
    }

    private Routine _LevelUpRoutine()
    {
        while (_level_up_routine.IsRun())
            yield return null;
        _level_up_routine = null;
    }

    /// <summary>
    /// Brings badges, toggles and sound volume into line with the record. The toggles show the
    /// opposite of the stored "off" flags.
    /// </summary>
    private void _UpdateAllNoticeIcon()
    {
        _ShowNotice(_can_effect_buy_icon, Save.IsThereCanBuyEffectShopSkin());
        _ShowNotice(_can_skin_buy_icon, Save.IsThereCanBuyCharacterWeaponShopSkin());
        _ShowNotice(_can_break_gallery_lock_icon, Save.IsThereCanBreakLock());
        _sound.SetSilently(!Save.isOptionFlag(eOptionFlag.BGMOff));
        _vibration.SetSilently(!Save.isOptionFlag(eOptionFlag.VibrationOff));
        _ApplySoundOption();
    }

    private void _ShowNotice(SceneObject badge, bool is_shown)
    {
        badge.SetActive(is_shown);
        // The badges share one tween group, so showing any of them plays it for all, and hiding
        // one does not stop it.
        if (is_shown)
            TweenUtility.PlayForward(_tweens, "notice");
    }
}
