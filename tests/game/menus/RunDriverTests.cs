/*
 * Drives complete runs and checks what they leave in the save, on the display and in the event
 * log. Boot takes a callback that prepares the save, Play starts a run and steps it until the
 * result opens, and ReturnToTitle closes what follows. Saved values are read through OnDisk where
 * it matters that they were written and not just held in memory. Switches that bear on the choice
 * of the first stage are set before Boot, since the title already has its stage built.
 */
namespace Hairsplit.Tests;

/// <summary>Whole runs, from a tap on the title back to the title.</summary>
public sealed class RunDriverTests : FlowTest
{
    private static Menu_InGame Hud => Menus.InGame;

    [Fact]
    public void A_won_run_pays_advances_saves_and_leaves_nothing_behind()
    {
        int next = 0;
        // The inner assignment puts the save on the stage, and the outer one keeps the position
        // after it, which the win should reach.
        Boot(save => next = (save.stage = Campaign.Find(eStageType.Normal, nth: 1)) + 1);
        StageBase stage = Play(isCutting: true);
        // The gain held by the display is the raw one; the payment is what _ScaleCoins makes of
        // it.
        int coins = Menu_InGame._ScaleCoins(Hud._current_gain_coin_num);
        Assert.True(stage.IsClear && coins > 0 && Menus.Confetti.isOpen);
        this.ReturnToTitle();

        Assert.Equal((next, next, coins), (OnDisk.stage, OnDisk.arrival_max_stage, OnDisk.coin_num));
        Assert.True(OnDisk.feverGaugeAmount > 0);
        Assert.Equal(GameConstant.settings.InstAdInterval, OnDisk.ad_play_timing);
        // Positions count from zero and the shown level from one, so position next reads as next +
        // 1.
        Assert.Equal(($"{coins}", $"{next + 1}"), (Menus.Coin._coin_num.Text, Hud._level_number.Text));
        Assert.False(stage.IsAlive() || Hud.IsPlaying || Menus.ChestKey.isOpen);
        // Inactive objects are searched too, so a cut piece that was merely hidden would be found.
        Assert.DoesNotContain(Scene.FindAll<Transform>(includeInactive: true), each => each.Name.Contains("Cutterd"));

        // The second launch has to rebuild the state from the saved data, which proves that the
        // values hold beyond this session.
        Restart();
        this.BootToTitle();
        Assert.Equal((next, coins), (Save.stage, Save.coin_num));
        Assert.StartsWith($"Stage{Save.GetCurrentStageTable().template_id:00}", Hud._stage!.Name);
    }

    /// <summary>
    /// Only a normal stage that was not skipped is played again; a lost bonus moves on by itself.
    /// </summary>
    [Theory]
    [InlineData(eStageType.Normal, false, 0)]
    [InlineData(eStageType.Normal, true, 1)]
    [InlineData(eStageType.Bonus, false, 1)]
    public void A_lost_stage_comes_again_unless_it_is_skipped_or_a_bonus(eStageType type, bool isSkipped, int advance)
    {
        int stage = 0;
        Boot(save => stage = save.stage = Campaign.Find(type, nth: type == eStageType.Normal ? 1 : 0));
        Assert.False(Play(isCutting: false).IsClear);
        if (isSkipped)
            Skip();
        this.ReturnToTitle();

        Assert.Equal(stage + advance, OnDisk.stage);
        Assert.False(Menus.DamageUI.Owner.IsActive);
        Assert.True(Play(isCutting: true).IsClear, "The next run is unharmed by the loss.");
    }

    [Fact]
    public void The_last_key_opens_the_chest_room_before_the_next_world_and_the_campaign_wraps_round()
    {
        Boot(save =>
        {
            (save.stage, save.rare_coin, GameConstant.settings.MaxStageNum) = (2, 2, 3);
            save.GetCurrentStageTable().is_end = true;
        });
        Play(isCutting: true);
        Assert.Equal(3, Save.rare_coin);
        this.ReturnToTitle();

        string[] offers = ["Ad/impression/KeyMore", "Ad/impression/BackgroundUnlock"];
        // Intersect keeps the order of the event log, so equality also proves that the chest
        // room's offer came before that of the next world.
        Assert.Equal(offers, Services.Events.Intersect(offers));
        // The position wraps to 0, while the furthest one reached stays at 3.
        Assert.Equal((0, 3, 1), (OnDisk.stage, OnDisk.arrival_max_stage, OnDisk.world.currentWorldId));
        Assert.Equal("Bullet101", BulletResourcesHolder.instance.GetBullet(1)!.Name);
        this.StartRun();
    }

    [Theory]
    [InlineData(true, "CoinButton")]
    [InlineData(false, "SkipButton")]
    public void The_loading_art_and_not_bare_ink_covers_the_way_from_the_result_to_the_title(bool isWin, string exit)
    {
        this.BootToStage(1);
        this.EndRun(isWin);
        this.Press(Menus.Result.ButtonNamed(exit));

        StepThroughCover();

        Assert.True(Menus.Title.isOpen && !Menus.InGame.IsPlaying);
    }

    [Fact]
    public void Taps_in_quick_succession_start_one_run()
    {
        Boot();
        // The taps alternate between two heights, and both events must still occur exactly once.
        for (int i = 0; i < 40; i++)
            Tap(new Vector2(540, i % 2 == 0 ? 545 : 960));

        Assert.Single(Services.Events, "Basic/click/start");
        Assert.Single(Services.Events, "Stage/enter/Level_1");
    }

    [Fact]
    public void Auto_play_goes_from_run_to_run_by_itself_and_repeats_a_stage_when_told_to()
    {
        Boot(save => save.stage = 1);
        DebugMenuInGame.IsAutoPlay = DebugMenuInGame.IsRepeat = true;
        this.StartRun();
        // Position 1 is logged as Level_2. Entering it twice shows both that a new run began
        // without a tap and that the stage was repeated after the win.
        StepUntil(() => Services.Events.Count(each => each == "Stage/enter/Level_2") == 2, seconds: 90);

        Assert.Contains("Stage/success/Level_2", Services.Events);
    }

    /// <summary>
    /// Repeating outranks the boss switch: with both set the save stays on position 1, otherwise it
    /// moves to the first boss before any run starts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Boss_stages_only_jumps_ahead_unless_the_stage_is_to_repeat(bool isRepeat)
    {
        (DebugMenuInGame.IsBossOnly, DebugMenuInGame.IsRepeat) = (true, isRepeat);
        Boot(save => save.stage = 1);
        Assert.Equal((isRepeat ? 1 : Campaign.Bosses[0], !isRepeat), (Save.stage, Hud._stage is StageBoss));

        this.StartRun();
        StepUntil(() => Hud._stage_ui_root.Owner.IsActiveSelf);
        Assert.Equal((!isRepeat, isRepeat), (Hud._boss_icon.Owner.IsActiveSelf, Hud._goal_icon.Owner.IsActiveSelf));
    }

    /// <summary>
    /// No template has the number 99 here, so the stage has to fall back to the first one and still
    /// be built.
    /// </summary>
    [Fact]
    public void A_missing_stage_template_is_replaced_by_the_first()
    {
        Boot(save => save.GetCurrentStageTable().template_id = 99);

        Assert.StartsWith("Stage01", Hud._stage!.Name);
    }

    /// <summary>
    /// Positions count from zero, so 6 is the seventh stage. The shop rate is 1 in both rows, which
    /// leaves the stage reached as the only difference.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void No_shop_comes_before_the_seventh_stage_has_been_reached(int reached, bool isShopOpen)
    {
        this.BootToStage(1, save => save.arrival_max_stage = reached);
        GameConstant.settings.InGameShopRate = 1;
        this.EndRun(isWin: true);

        Assert.Equal(isShopOpen, Menus.Shop.isOpen);
    }

    /// <summary>
    /// With the skill the factor is 1.5, and both products end in a half: 7 gives 10.5 and is paid
    /// as 10, 5 gives 7.5 and is paid as 8.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 9)]
    [InlineData(true, 7, 10)]
    [InlineData(true, 5, 8)]
    public void The_weapon_raises_the_coins_and_a_half_goes_to_the_even_neighbour(bool hasSkill, int coins, int paid)
    {
        LoadGameWithoutBoot();
        Save.EquipLegend(LegendarySkin.CoinBoost, hasSkill);
        Save.GetEquippedSkin(eSkinType.Weapon).earnings = 10;

        Assert.Equal(paid, Menu_InGame._ScaleCoins(coins));
    }

    private StageBase Play(bool isCutting)
    {
        StageBase stage = this.StartRun();
        // Without a hand nobody cuts, so the run is lost by itself; either way the opening result
        // ends the wait.
        PlayUntil(isCutting ? [new WavePlayer(new Hand(1))] : [], () => Menus.Result.isOpen, seconds: 120);
        return stage;
    }

    private void Skip()
    {
        // The skip is recognised by leading to a video, and it may take a while to become
        // reachable, so it is awaited before it is pressed.
        StepUntil(() => GameHands.ReachableButtons.Any(GameHands.LeadsToVideo));
        this.Press(GameHands.ReachableButtons.First(GameHands.LeadsToVideo));
    }
}
