using MeshCutter;
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

/// <summary>
/// Waits that never return, inside a frame or a bot's move, where no check between frames can see them. Each fixture sticks
/// until the watch reports it, or until the guard gives up on the watch.
/// </summary>
public sealed class HangWatchTests : EngineTest
{
    /// <summary>Long for a frame of a small stage, short for a test.</summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(2), Guard = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _released = new();
    private readonly List<string> _reports = [];

    public HangWatchTests()
    {
        HangWatch.OnHang = report =>
        {
            lock (_reports)
                _reports.Add(report);
            _released.Set();
        };
    }

    [Theory]
    [InlineData("cut", "the cutting threads", "wave 0", "cuts being computed: 1", "\"Cutting thread0\" is blocked")]
    [InlineData("frame", "a frame of the world", "wave 0", "is running")]
    [InlineData("bot", "the bot's move", "between runs", "is running")]
    [InlineData("bot after a frame", "the bot's move", "between runs", "is running")]
    [InlineData("routine", "a routine to reach its first wait", "is running")]
    public void A_wait_that_never_returns_is_reported_with_the_place_and_the_threads(string stuck, params string[] told)
    {
        using var guard = new Timer(_ => _released.Set(), null, Guard, Timeout.InfiniteTimeSpan);
        if (stuck == "routine")
        {
            HangWatch.Bound = Bound;
            Await(Stuck(_released));
        }
        else if (stuck.StartsWith("bot"))
        {
            var game = new Playthrough(this, new Bot(new Spinner(_released, stuck == "bot after a frame" ? () => Step() : null)));
            HangWatch.Bound = Bound;
            Assert.Throws<OperationCanceledException>(game.PlayRun);
        }
        else
        {
            StageRun.Prepare(this);
            new StageRun(this, course => course.Wave(Centre(Plain)).Goal()).Start().ToSlowMotion();
            Vector2 bullet = Sight.PixelOf(Sight.Bullets[0]);
            if (stuck == "cut")
                CutMonitor.Current.Workers[0].OnCutted += _ => _released.Wait();
            else
                new SceneObject("Stuck").Add(new StuckComponent(_released));
            HangWatch.Bound = Bound;
            Swipe(bullet - new Vector2(0, 150), bullet + new Vector2(0, 150), frames: 4);
        }

        string report = Assert.Single(_reports);
        Assert.All(["The game hangs", "in frame ", .. told], part => Assert.Contains(part, report));
    }

    [Fact]
    public void A_wait_held_past_the_bound_under_a_debugger_is_no_hang()
    {
        bool isDebugged = true;
        (HangWatch.Bound, HangWatch.IsDebugged) = (TimeSpan.FromMilliseconds(200), () => isDebugged);
        using (HangWatch.Begin("a frame paused in the debugger"))
            Thread.Sleep(HangWatch.Bound * 5);
        Assert.Empty(_reports);

        isDebugged = false;
        using (HangWatch.Begin("a frame after the debugger has gone"))
            _released.Wait(Guard);
        Assert.Contains("a frame after the debugger has gone", Assert.Single(_reports));
    }

    [Fact]
    public void An_outer_wait_is_timed_afresh_from_the_end_of_the_wait_inside_it()
    {
        HangWatch.Bound = Bound;
        using (HangWatch.Begin("the bot's move"))
        {
            using (HangWatch.Begin("a frame of the world"))
                Thread.Sleep(Bound * 0.7);

            // Past the bound since the move began, but not since the frame inside it ended.
            Thread.Sleep(Bound * 0.75);
            Assert.Empty(_reports);

            _released.Wait(Guard);
        }

        Assert.StartsWith("The game hangs: waited 2 s for the bot's move,", Assert.Single(_reports));
    }

    /// <summary>Loops before its first wait until it is let go, as a load that blocks on its file would.</summary>
    private static Routine Stuck(ManualResetEventSlim released)
    {
        while (!released.IsSet)
            Thread.SpinWait(1000);
        yield break;
    }

    /// <summary>Loops in its frame until it is let go.</summary>
    private sealed class StuckComponent(ManualResetEventSlim released) : Component
    {
        protected override void OnFrame()
        {
            while (!released.IsSet)
                Thread.SpinWait(1000);
        }
    }

    /// <summary>Does something first, then loops in its first move until it is let go, and then stops the run.</summary>
    private sealed class Spinner(ManualResetEventSlim released, Action? first = null) : PointerPlayer(new Hand(1))
    {
        protected override IEnumerable<object?> Play()
        {
            first?.Invoke();
            while (!released.IsSet)
                Thread.SpinWait(1000);
            throw new OperationCanceledException();
        }
    }
}
