namespace Hairsplit.Tests;

public sealed class FinishingBonusTests : EngineTest
{
    [Theory]
    [InlineData(0, eFinishGameType.Bamboo)]
    [InlineData(1, eFinishGameType.Firewood)]
    [InlineData(2, eFinishGameType.Connect)]
    public void The_rate_earned_at_the_goal_of_a_real_stage_multiplies_the_coins_paid(int stageIndex, eFinishGameType type)
    {
        this.BootToTitle(save => (save.stage, save.tutorialSuccessfulList) = (stageIndex, [.. Enumerable.Repeat(true, 6)]));
        int purse = StageRun.Save.coinNum;
        var hand = new Hand(1);
        var players = new Action(new WavePlayer(hand).Step) + new FinishPlayer(hand).Step;
        StageBase stage = this.StartRun();
        Assert.Equal(type, stage.GetInChildren<FinishGameBase>(includeInactive: true)!.Kind);

        Stepped += players;
        StepUntil(() => stage.IsClear, 90);
        Stepped -= players;
        (int earned, float rate) = (Menus.InGame._current_gain_coin_num, Menus.InGame._current_bonus_coin_rate);
        Assert.InRange(rate, 1.85f, 2.55f);

        this.DismissUntil(() => StageRun.Save.coinNum > purse);
        Assert.InRange(StageRun.Save.coinNum - purse, earned * rate - 1, earned * rate * 1.2f);
    }
}
