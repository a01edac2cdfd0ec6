using System.Diagnostics;

namespace Hairsplit.Tests;

/// <summary>
/// Loads all the content as the game does, and builds every stage of the table and every screen. A slip that this names
/// fails it alone: ./test runs it first and stops there, so that a slip is told once, and not by every test that meets it.
/// </summary>
public sealed class ContentCheckTests : EngineTest
{
    [Fact]
    public void The_content_loads_and_every_stage_and_screen_builds_without_a_slip()
    {
        try
        {
            LoadGameWithoutBoot();
        }
        catch (Exception stop)
        {
            // After the lines that say why.
            Log.Error($"The loading stopped there: {stop.Message}");
        }

        foreach (MasterData_StageTable.StageTable row in MasterDataManager.Get<MasterData_StageTable>()?.stageTable ?? [])
        {
            try
            {
                if (ResourceStore.Load<StageBase>(Stages.PathOf(row.template_id)) is null)
                    Log.Error($"The stage {row.id} of stage_table.json has no layout: {ContentNameTests.NoLayout(row)}");
            }
            catch (InvalidOperationException slip)
            {
                Log.Error($"The stage {row.id} of stage_table.json can't be built. {slip.Message}");
            }
        }

        foreach (Pool screen in ScreenOrder.Pools)
        {
            try
            {
                _ = new Template(screen.Name, screen.Build).Root;
            }
            catch (Exception slip)
            {
                StackFrame? thrower = new StackTrace(slip, fNeedFileInfo: true).GetFrame(0);
                Log.Error(
                    $"The screen \"{screen.Name}\" of ScreenOrder.cs can't be built: {slip.GetType().Name}: {slip.Message} "
                    + $"at {Path.GetFileName(thrower?.GetFileName())}:{thrower?.GetFileLineNumber()}.");
            }
        }

        string[] slips = [.. TakeErrors().Select(error => error.Message)];
        Assert.True(slips.Length == 0, string.Join('\n', slips));
    }
}
