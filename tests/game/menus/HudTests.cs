/*
 * Checks what the player sees during a run: the fever gauge and its button, the bonus rate, the
 * key slots, the paint splashes and the boss gauge. The tests boot the game, often with a prepared
 * save, then call the display's methods or press its buttons and step time before comparing the
 * drawn state with Save. The boss gauge alone is built by hand and needs no boot.
 */
namespace Hairsplit.Tests;

public sealed class HudTests : FlowTest
{
    private static Menu_InGame Hud => Menus.InGame;

    [Fact]
    public void A_quicker_cut_adds_more_fever_and_the_button_wakes_when_the_gauge_has_filled()
    {
        Boot();
        GameConstant.settings.FeverInfos =
            [new() { duration = 1, addAmountRate = 40 }, new() { duration = 3, addAmountRate = 5 }];
        // A gain is the rate of the matching entry plus the weapon's charge, in hundredths. Half a
        // second earns 40 + 2, a full second already falls to the second entry for 5 + 2, and nine
        // seconds, past the last duration, still earns that entry's 7.
        Save.GetEquippedSkin(eSkinType.Weapon).charge = 2;
        foreach ((float seconds, float gauge) in ((float, float)[])[(0.5f, 0.42f), (1, 0.49f), (9, 0.56f)])
        {
            Hud.AddFeverGauge(seconds);
            Assert.Equal(gauge, Save.feverGaugeAmount, tolerance: 1e-5f);
        }

        // While the button is set up with false a cut adds nothing; had it counted, the text would
        // read 98%.
        Hud.SetUpFeverButton(false);
        Hud.AddFeverGauge(0);
        StepSeconds(0.6f);
        Assert.Equal("56%", Hud._fever_progress_text.Text);

        Hud.SetUpFeverButton(true);
        Hud.AddFeverGauge(0);
        // Two cuts are needed: the first gives 0.56 + 0.42 = 0.98, the second would pass 1 and is
        // held there. The save is full at once, but the button stays asleep until the drawn gauge
        // has caught up.
        Hud.AddFeverGauge(0);
        StepSeconds(0.4f);
        Assert.Equal((1, false), (Save.feverGaugeAmount, Hud._fever_button.Interactable));
        StepSeconds(0.2f);
        Assert.True(Hud._fever_button.Interactable && Hud._fever_max_effect_root.IsActiveSelf);
    }

    [Fact]
    public void The_fever_button_shows_a_skill_that_was_equipped_after_the_stage_had_been_built()
    {
        const int Owned = 12, Locked = 13;
        Boot(save => save.FindSkin(Owned).isOpen = true);
        this.TapSkin(Owned);
        this.Press(this.TapSkin(Locked).BackButton);

        Assert.Same(SkinIcons.OfSkin(Owned), Hud._fever_skin_image.Sprite);
    }

    [Fact]
    public void A_full_gauge_can_be_spent_only_on_a_wave_and_only_once()
    {
        Boot(save => (save.stage, save.feverGaugeAmount) = (1, 1));
        StageBase stage = this.StartRun();
        // Pressed before a wave plays, the dimmed button must leave the gauge at 1; the same
        // button spends it further down.
        this.Press(Hud._fever_button);
        Assert.Equal((1, 0.3f), (Save.feverGaugeAmount, Hud._fever_canvas_group.Alpha));

        StepUntil(() => stage.IsWavePlaying);
        Step(2);
        Tap(Hud._fever_button.Transform.ScreenCenter);
        Assert.Equal((0, false), (Save.feverGaugeAmount, Hud._fever_button.Interactable));
        StepUntil(() => stage.CutNum == 2, seconds: 5);
        Assert.InRange(Hud._progress_gauge.FillAmount, 0.01f, 0.5f);
    }

    /// <summary>
    /// The rate starts at 1, so two gains of 0.5 make 2.0, and the skill lifts that total by 0.2.
    /// </summary>
    [Theory]
    [InlineData(false, "x2.0")]
    [InlineData(true, "x2.2")]
    public void The_bonus_rate_adds_up_over_the_point_that_earned_it(bool hasSkill, string text)
    {
        Boot(save => save.EquipLegend(LegendarySkin.FinishBoost, hasSkill));
        Routine notice = Co.Run(Hud.OnFinishGameEvent());
        Assert.Equal(hasSkill, Hud._finish_game_bonus_notify.IsActive);
        StepUntil(() => !notice.IsRun());

        var point = new Vector3(0.5f, 2, 3);
        Hud.AddBonusCoinRate(point, 0.5f);
        Hud.AddBonusCoinRate(point, 0.5f);
        Assert.Equal(text, Hud._finish_game_rate_text.Text);
        Vector2 shownAt = Hud._finish_game_rate_text.Transform.ScreenCenter;
        Assert.InRange(Vector2.Distance(Sight.PixelOf(point), shownAt), 0, 1);
    }

    [Fact]
    public void Keys_show_at_once_one_slot_after_the_other_without_touching_the_record()
    {
        // A slot counts as shown by its scale, since an empty one may still be there as an image
        // shrunk to zero.
        static int Shown() =>
            Menus.ChestKey.GetAllInChildren<Image>().Count(each => each.Name == "Key" && each.Transform.LocalScale.X > 0);

        Boot(save => (save.stage, save.rare_coin) = (1, 1));
        this.StartRun();
        StepUntil(() => Menus.ChestKey.isOpen);
        Assert.Equal(1, Shown());

        // One key is held and 4 are asked for, but the display stops at 3. The slots fill in turn,
        // two after 0.1 seconds and three by 0.9, while the saved number stays 1.
        Co.Run(Hud.AddKey(4));
        StepSeconds(0.1f);
        Assert.Equal(2, Shown());
        StepSeconds(0.8f);
        Assert.Equal((3, 1), (Shown(), Save.rare_coin));

        // A number below zero empties the slots one by one and ends at none.
        Menus.ChestKey.SetKeyNum(-1);
        StepSeconds(0.3f);
        Assert.Equal(2, Shown());
        StepSeconds(0.5f);
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void Paint_takes_only_free_splashes_and_wears_off()
    {
        Boot();
        var filter = Pooled.Rent<Item_FilterUI>("Item_FilterUI");
        filter.PlayFilter(4, Palette.Pink);
        // The second call may fill only what the first left free: four splashes stay pink, and
        // none is left idle.
        filter.PlayFilter(4, Palette.Go);
        Assert.Equal(4, filter._filter_splashs.Count(splash => splash._image.Color == Palette.Pink));
        Assert.All(filter._filter_splashs, splash => Assert.True(splash.IsActive));

        StepSeconds(4);
        Assert.All(filter._filter_splashs, splash => Assert.Equal((false, 0), (splash.IsActive, splash._image.Color.A)));
    }

    [Fact]
    public void A_boss_gauge_moves_its_fills_in_turn_and_in_real_time()
    {
        var gauge = new Item_HPGauge { _front_gauge = new Image(), _back_gauge = new Image() };
        // With game time stopped the gauge must still move. The front fill goes first, passing
        // 0.75 on its way from 1 to 0.5, and the back fill stays at 1 until its turn comes.
        Clock.Scale = 0;
        Co.Run(gauge.SetSliderValue(0.5f, 0.6f, is_immidiate: false));

        StepSeconds(0.125f);
        Assert.Equal(0.75f, gauge._front_gauge.FillAmount, tolerance: 0.04f);
        Assert.Equal(1, gauge._back_gauge.FillAmount);
        StepSeconds(0.5f);
        Assert.Equal((0.5f, 0.6f), (gauge._front_gauge.FillAmount, gauge._back_gauge.FillAmount));
    }
}
