/*
 * Plays the whole game through Playthrough with a skilled bot or a random "monkey", on slow or
 * uneven frames and from extreme saves. Each test sets FrameTime first, then prepares the save
 * through a file or a callback, plays runs one after another and finally expects the list of
 * errors to be empty. Bots and uneven frame times are seeded, so a failure can be repeated.
 */
using MeshCutter;

namespace Hairsplit.Tests;

/// <summary>The whole game under ill treatment. These are samples: `playtest play` runs the same at any length.</summary>
public sealed class EnduranceTests : EngineTest
{
    [Theory]
    [InlineData("30", 4)]
    [InlineData("uneven", 6)]
    public void A_late_block_is_won_on_a_slow_or_stuttering_machine(string rate, int block)
    {
        FrameTime = PlayCommand.FrameTimes(rate, seed: 1);
        int stages = 0;
        var game = new Playthrough(this, Bot.Skilled(new Hand(1)), save =>
        {
            (save.stage, save.health_level) = (Campaign.First(block), 4);
            // The loop below needs this count, so the callback has to run within the constructor;
            // otherwise no stage would be played.
            stages = Campaign.Length(block);
        });

        for (int run = 0; run < stages; run++)
            Assert.True(game.PlayRun().Won);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_save_at_the_top_of_the_chest_count_is_played_at_random_through_its_first_clear_its_chest_room_and_on()
    {
        string file = Path.Combine(SaveFolder, "system.json");
        // Written before the game starts, so that it loads this save. The count is one below the
        // largest int, so that a single chest takes it to the very top.
        File.WriteAllText(file, $$"""{"current_chest_num":{{int.MaxValue - 1}},"rare_coin":3}""");
        FrameTime = () => 1 / 30f;
        var game = new Playthrough(this, Bot.Named("monkey", seed: 1)!);
        Assert.True(game.PlayRun().Won);
        SystemSaveData saved = FieldJson.Read<SystemSaveData>(File.ReadAllText(file))!;
        // The chest count has gone up by exactly one without wrapping round to a negative number,
        // and all three rare coins are spent.
        Assert.Equal((1, int.MaxValue, 0), (saved.stage, saved.current_chest_num, saved.rare_coin));

        Restart();
        var relaunched = new Playthrough(this, Bot.Named("monkey", seed: 2)!);
        Assert.Equal(MasterData_StageTable.IdAt(1), relaunched.PlayRun().Stage);
        Assert.Empty(game.Errors.Concat(relaunched.Errors));
    }

    [Fact]
    public void A_monkey_with_a_full_purse_breaks_nothing_and_leaves_no_thread_behind()
    {
        FrameTime = () => 1 / 30f;
        var picture = new DrawList();
        var threads = new HashSet<Thread>();
        Stepped += () =>
        {
            World.Draw(picture);
            // Collected after each step, because a worker that has gone is no longer listed while
            // its thread might still run.
            threads.UnionWith(CutMonitor.Current.Workers.SelectMany(worker => worker.Threads));
        };
        var game = new Playthrough(this, Bot.Named("monkey", seed: 1)!, save =>
        {
            (save.stage, save.arrival_max_stage, save.coin_num, save.rare_coin, save.feverGaugeAmount) = (4, 50, 50_000, 2, 1);
            (save.offline_earning_level, save.end_game_time) = (3, Clock.Now.AddDays(-2).Ticks);
        });

        for (int run = 0; run < 10; run++)
        {
            RunReport report = game.PlayRun();
            // Counts the living among all threads ever seen, so one that outlived its cutter would
            // make the number too high.
            Assert.Equal(report.CutterThreads, threads.Count(thread => thread.IsAlive));
            Assert.InRange(CutMonitor.Current.Workers.Count, 1, Scene.FindAll<Cutter>(includeInactive: true).Count(IsInUse));
        }

        Assert.Empty(game.Errors);

        // Cutters that rest under the resource pack are found as well, since inactive ones are
        // included, but they need no worker.
        static bool IsInUse(Cutter cutter) => cutter.Transform.Root != ResourcePack.instance.Transform;
    }
}
