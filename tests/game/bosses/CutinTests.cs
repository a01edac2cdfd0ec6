namespace Hairsplit.Tests;

public sealed class CutinTests : FlowTest
{
    private static BossCutin Cutin => Pooled.Rent<BossCutin>("BossCutin");

    [Theory]
    [InlineData(4, "BossModel_02_01", 2)]
    [InlineData(8, "BossModel_02_00", 0)]
    public void The_title_presents_the_next_boss_and_its_model_is_then_fit_for_the_duel(int stage, string name, int weapons)
    {
        this.Launch(save =>
        {
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (stage, 2, 5);
            save.LearnTutorials();
        });
        this.DismissUntil(() => Cutin.Owner.IsActive);
        BossModel model = Cutin.GetInChildren<BossModel>()!;
        Assert.StartsWith(name, model.Name);
        Assert.Equal(weapons, model.GetAllInChildren<CommonDefeatObject>().Length);
        Assert.Equal(weapons == 0, model.GetParts(BossModel.eParts.Gun).Owner.IsActive);
        Assert.Same(Cutin._cutin_material, model.skinRenderer.SharedMaterial);

        this.ReturnToTitle();
        Assert.Equal((false, false), (Cutin.Owner.IsActive, model.Owner.IsActive));
        Assert.Same(Materials.Figure, model.skinRenderer.SharedMaterial);

        // The stage behind the title is built anew when a run has ended.
        Save.stage = stage + 3;
        StageBase lost = this.StartRun();
        this.DismissUntil(() => !lost.IsAlive() && GameHands.IsAtTitle);
        Assert.Same(model, DuelPlayer.Boss!._model);

        var hand = new Hand(1);
        Stepped += new WavePlayer(hand).Step;
        Stepped += new DuelPlayer(hand).Step;
        StageBase duel = this.StartRun();
        StepUntil(() => duel.IsClear, 90);
    }

    [Fact]
    public void A_stage_put_into_a_block_moves_its_boss_on_and_the_title_still_presents_him()
    {
        this.Launch(save =>
        {
            TableEdits.InsertStage(position: 5, copyOf: 4);
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (4, 2, 5);
            save.LearnTutorials();
        });
        this.DismissUntil(() => Cutin.Owner.IsActive);
        Assert.StartsWith("BossModel_02_01", Cutin.GetInChildren<BossModel>()!.Name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(55)]
    public void Nothing_shows_after_a_normal_stage_or_after_the_last_boss(int passed)
    {
        LoadGameWithoutBoot();
        Assert.False(Cutin.Open(passed).Step());
        Assert.False(Cutin.Owner.IsActive);
    }
}
