/*
 * Plays long stretches of the game with bots of differing skill and judges the reports of their
 * runs. Play starts a Playthrough, asks for the number of runs only once that exists, and checks
 * that no errors came up and that the stages followed in order. The tests then look at pace,
 * losses, repeatability and the report of a stalled game.
 */
namespace Hairsplit.Tests;

/// <summary>The whole game from its first launch, played by the bots.</summary>
public sealed class CampaignTests : EngineTest
{
    [Fact]
    public void A_skilled_player_wins_every_stage_sees_every_world_and_is_rewarded_at_an_even_pace()
    {
        RunReport[] runs = Play(Bot.Skilled(new Hand(1)));

        Assert.All(runs, run => Assert.True(run is { Won: true, Seconds: >= 20, RouteSeconds: <= 46 }, run.ToJson()));
        Assert.Equal((int)eWorldId.Max, runs.DistinctBy(run => run.World).Count());
        // After the last stage the saved stage is back at 0.
        Assert.Equal(0, Save.stage);
        // Integer division rounds the allowance down: 149 cuts permit 2 failures.
        Assert.InRange(runs.Sum(run => run.FailedCuts), 0, runs.Sum(run => run.Cuts) / 50);

        int[] gains = [.. runs.Select(run => run.Skins + run.Upgrades)];
        Assert.True(gains[1] > 0, "Nothing was bought within two stages.");
        // Pairs each run with the one four later, so the totals must have grown between runs 0 and
        // 4, 1 and 5, and so on.
        Assert.All(gains.Zip(gains.Skip(4)), pair => Assert.True(pair.Second > pair.First, "Four stages brought nothing new."));
        // Skins in the last report is the total so far, so this is stages per skin: 60 stages and
        // 30 skins give 2. Fevers are counted per run and need a sum.
        Assert.InRange(runs.Length / (float)runs[^1].Skins, 1.4f, 3);
        Assert.InRange(runs.Length / (float)runs.Sum(run => run.Fevers), 1.4f, 2.5f);
        Assert.InRange(runs.Length / (float)runs[^1].ChestRooms, 3.5f, 5);
    }

    [Fact]
    public void A_player_who_never_swipes_loses_every_stage_of_a_block_and_skips_on_to_the_next_world()
    {
        // FindIndex counts from 0, so a first boss at index 4 gives 6 runs: five to the end of the
        // block and one in the next world.
        RunReport[] runs = Play(
            Bot.Idle(new Hand(1)),
            () => Array.FindIndex(MasterDataManager.Require<MasterData_StageTable>().stageTable, row => row.is_end) + 2);

        Assert.All(runs, run => Assert.Equal((false, 0), (run.Won, run.Cuts)));
        Assert.NotEqual(runs[0].World, runs[^1].World);
    }

    [Fact]
    public void A_seed_replays_the_same_game()
    {
        (double, int, int, int)[] Replay()
        {
            // Without an empty save folder and a restart, the second replay would go on from the
            // first one's progress.
            Directory.Delete(SaveFolder, recursive: true);
            Restart();
            return [.. Play(Bot.Named("monkey", seed: 3)!, () => 1).Select(run => (run.Seconds, run.Coins, run.Cuts, run.Purse))];
        }

        Assert.Equal(Replay(), Replay());
    }

    [Fact]
    public void A_game_that_makes_no_progress_is_reported_with_its_whereabouts()
    {
        FrameTime = () => 0.1f;
        var game = new Playthrough(this, new Bot());
        Assert.Contains("Canvas_LoginBonus", Assert.Throws<TimeoutException>(game.PlayRun).Message);
    }

    /// <summary>As many runs as the count that is read once the game has loaded, or the whole campaign.</summary>
    private RunReport[] Play(Bot bot, Func<int>? count = null)
    {
        var game = new Playthrough(this, bot);
        int runCount = count?.Invoke() ?? GameConstant.settings.MaxStageNum;
        RunReport[] runs = [.. Enumerable.Range(0, runCount).Select(_ => game.PlayRun())];
        Assert.Empty(game.Errors);
        // Lost runs count too: the stage number must rise by one with each run, whether it was won
        // or skipped.
        Assert.Equal(Enumerable.Range(1, runs.Length), runs.Select(run => run.Stage));
        return runs;
    }
}
