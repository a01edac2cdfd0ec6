/*
 * Plays real stages from the title through the finishing game and compares the coins paid with the
 * rate earned there. Win lets a wave player and a finish player share one hand until the stage is
 * clear. The expected sums come from the counters of the in-game menu and are checked against the
 * purse or the result screen.
 */
namespace Hairsplit.Tests;

public sealed class FinishingBonusTests : EngineTest
{
    [Theory]
    [InlineData(eFinishGameType.Bamboo)]
    [InlineData(eFinishGameType.Firewood)]
    [InlineData(eFinishGameType.Connect)]
    public void The_rate_earned_at_the_goal_of_a_real_stage_multiplies_the_coins_paid(eFinishGameType type)
    {
        this.BootToTitle(save => save.stage = Campaign.WithFinishingGame(type));
        Save.LearnTutorials();
        int purse = Save.coinNum;
        StageBase stage = this.StartRun();
        // Inactive objects are searched too, as the finishing game is hidden until the goal.
        Assert.Equal(type, stage.GetInChildren<FinishGameBase>(includeInactive: true)!.Kind);

        Win(stage);
        (int earned, float rate) = (Menus.InGame._current_gain_coin_num, Menus.InGame._current_bonus_coin_rate);
        Assert.InRange(rate, 1.85f, 2.55f);

        this.DismissUntil(() => Save.coinNum > purse);
        // One coin less is allowed for rounding, and up to a fifth more than coins times rate.
        Assert.InRange(Save.coinNum - purse, earned * rate - 1, earned * rate * 1.2f);
    }

    [Fact]
    public void The_two_legends_of_wealth_raise_the_rate_and_the_coins_of_a_real_stage()
    {
        this.BootToTitle(save =>
        {
            save.LearnTutorials();
            foreach (int legend in (int[])[LegendarySkin.CoinBoost, LegendarySkin.FinishBoost])
                save.EquipLegend(legend);
        });
        bool wasAnnounced = false;
        // Latched on each step, because the notice may have vanished again by the time the result
        // opens.
        Stepped += () => wasAnnounced |= Menus.InGame._finish_game_bonus_notify.IsActive;
        Win(this.StartRun());
        StepUntil(() => Menus.Result.isOpen);

        Assert.True(wasAnnounced);
        // Each of the two factors of 1.2 raises the bonus and not the base of 1, which gives 2.44.
        Assert.Equal(1 + 1.2f * 1.2f, Menus.Result._data.bonusCoinRate, tolerance: 0.01f);
        Assert.Equal(1.5f * Menus.InGame._current_gain_coin_num, Menus.Result._data.getCoinNum, tolerance: 0.5f);
    }

    private void Win(StageBase stage)
    {
        var hand = new Hand(1);
        PlayUntil([new WavePlayer(hand), new FinishPlayer(hand)], () => stage.IsClear, 90);
    }
}
