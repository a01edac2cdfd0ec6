using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

/// <summary>A record saved before stages were put into the table or taken out, loaded after.</summary>
public sealed class StagePlaceTests : EngineTest
{
    private string SaveFile => Path.Combine(SaveFolder, "system.json");

    /// <summary>
    /// A player on the second world's boss; then a stage is put in at a place counted from the first stage of that world, or
    /// with a place below 0, the boss's row is built from another template. Finding the stage again repairs nothing, so no
    /// repair copy is kept.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(9, true, 0)]
    [InlineData(-1, true, 0)]
    [InlineData(2, false, 0)] // a file from before the template was kept
    public void The_player_resumes_on_the_stage_they_were_on(int at, bool isMarked, int moved)
    {
        LoadGameWithoutBoot();
        int boss = Campaign.Boss(block: 1), first = Campaign.First(block: 1);
        int template = MasterDataManager.Require<MasterData_StageTable>().stageTable[boss].template_id;
        Save.stage = boss;
        SaveDataHolder.SystemSave();
        if (!isMarked)
        {
            JsonObject file = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject();
            Assert.True(file.Remove("stage_template_id"));
            File.WriteAllText(SaveFile, file.ToJsonString());
        }

        if (at >= 0)
            Staging.InsertStage(position: first + at, copyOf: first);
        else
            MasterDataManager.Require<MasterData_StageTable>().stageTable[boss].template_id = 99;
        Await(SaveDataHolder.SystemLoad());

        Assert.Equal(boss + moved, Save.stage);
        Assert.Equal(
            isMarked && at >= 0,
            Save.GetCurrentStageTable().template_id == template && Save.GetCurrentStageTable().is_end);
        Assert.Empty(Directory.GetFiles(SaveFolder, "system.before-repair-*"));
    }
}
