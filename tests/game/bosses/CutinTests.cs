/*
 * Checks the cut-in that presents the next boss on the title screen after a boss has been passed.
 * The main test follows one boss model from the cut-in back to the title and into the duel, since
 * the same object serves in both places and must get its material back in between. The others
 * cover a shifted stage table and the cases in which nothing may show.
 */
namespace Hairsplit.Tests;

public sealed class CutinTests : FlowTest
{
    private static BossCutin Cutin => Pooled.Rent<BossCutin>("BossCutin");

    [Theory]
    [InlineData(0, "BossModel_02_01", 2)]
    [InlineData(1, "BossModel_02_00", 0)]
    public void The_title_presents_the_next_boss_and_its_model_is_then_fit_for_the_duel(int passed, string name, int weapons)
    {
        this.Launch(save =>
        {
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (Campaign.Bosses[passed] + 1, 2, 5);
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
        Save.stage = Campaign.Bosses[passed + 1];
        // No player has been hooked to Stepped yet, so this run is lost. That makes the game build
        // the stage that holds the boss.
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
            int past = Campaign.Bosses[0] + 1;
            // The copy pushes every later stage back by one, so the next boss has to be found by
            // the table as it is now.
            Staging.InsertStage(position: past + 1, copyOf: past);
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (past, 2, 5);
            save.LearnTutorials();
        });
        this.DismissUntil(() => Cutin.Owner.IsActive);
        Assert.StartsWith("BossModel_02_01", Cutin.GetInChildren<BossModel>()!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_shows_after_a_normal_stage_or_after_the_last_boss(bool isLastBoss)
    {
        LoadGameWithoutBoot();
        int passed = isLastBoss ? Campaign.Bosses[^1] : Campaign.Find(eStageType.Normal, nth: 2);
        Assert.Equal(isLastBoss, MasterDataManager.Require<MasterData_StageTable>().stageTable[passed].is_end);
        // False from the first step means that the routine ended at once, without waiting for
        // anything.
        Assert.False(Cutin.Open(passed).Step());
        Assert.False(Cutin.Owner.IsActive);
    }
}
