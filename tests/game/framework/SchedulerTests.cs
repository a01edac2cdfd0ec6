/*
 * Checks the order in which the routine scheduler steps its routines, frame by frame. Tests build
 * routines with Script, which adds its name and step number to _trace, start them through Co.Run
 * and compare what TraceOfFrames collects. The first entry of a trace holds the steps made before
 * any frame, such as those inside Run itself; the later ones hold a frame each.
 */
using static RoutineManager;

namespace Hairsplit.Tests;

public sealed class SchedulerTests : EngineTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_parent_resumes_in_the_frame_its_child_ends_and_a_nesting_chain_moves_to_the_back()
    {
        // In the second frame instant ends at once, so a goes straight on to a2 and starts child.
        // Nesting moves that chain behind b, hence b2 before child1 in the next frame; child1 ends
        // the child, and a3 follows in the same frame.
        Co.Run(Script("a", null, Script("instant"), Script("child", [null]), null));
        Co.Run(Script("b", null, null, null));

        // Started outside a pass, both sit the first one out.
        Assert.Equal(["a0 b0", "", "a1 instant0 a2 child0 b1", "b2 child1 a3", "b3 a4"], TraceOfFrames(4));
        Assert.Equal(0, Co.manager.totalRunNum);
    }

    [Fact]
    public void A_routine_started_during_a_pass_makes_its_second_step_in_the_next_one()
    {
        // The callback starts b while the pass is running: b0 runs inside that call and b1 one
        // frame later, without the idle frame that a had.
        Co.Run(Script("a", [null]).Exe(() => Co.Run(Script("b", [null]))));
        Assert.Equal(["a0", "", "a1 b0", "b1"], TraceOfFrames(3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Ending_any_link_drops_the_whole_chain(int ended)
    {
        Routine inner = Script("inner", null, null), middle = Script("middle", inner), outer = Script("outer", middle);
        Routine[] chain = [outer, middle, inner];
        Co.Run(outer);
        Co.Run(Script("other", [null]));
        Routine? link = chain[ended];

        // Ending in a phase where the chain does not run leaves it running; the second call,
        // without a phase, ends it and clears link. The array keeps its own references for the
        // check.
        Co.End(ref link, eType.FixedStep);
        Assert.True(link.IsRun(eType.LateFrame));
        Co.End(ref link);

        Assert.Null(link);
        Assert.False(chain.IsRun());
        Assert.Equal(["outer0 middle0 inner0 other0", "", "other1", ""], TraceOfFrames(3));
    }

    [Fact]
    public void Yielding_a_running_routine_steps_it_twice_a_pass_and_waiting_for_it_does_not()
    {
        Routine yielded = Co.Run(Script("y", new object?[5])), awaited = Co.Run(Script("w", new object?[2]));
        // The scheduler steps y by itself, and a's chain steps it again once a yields it: y1 and
        // y2 in one frame. Nesting has moved a's chain to the back, so y4 comes after b1.
        Co.Run(Script("a", null, yielded));
        Co.Run(Script("b", awaited.Wait()));
        Assert.Equal(["y0 w0 a0 b0", "", "y1 w1 a1 y2", "y3 w2 b1 y4"], TraceOfFrames(3));
    }

    [Fact]
    public void Phases_run_in_frame_order_and_a_pause_freezes_them_all()
    {
        foreach (eType phase in new[] { eType.LateFrame, eType.Frame, eType.FixedStep })
            Co.Run(Script($"{phase}", [null]), phase);
        _trace.Clear();
        // Uses up the frame that a new routine sits out, so the pause alone explains the silence
        // after it.
        Step();

        Co.manager.isPause = true;
        Assert.Equal(["", "", ""], TraceOfFrames(2));
        Co.manager.isPause = false;
        Assert.Equal(["", "FixedStep1 Frame1 LateFrame1"], TraceOfFrames(1));
    }

    [Fact]
    public void A_failure_is_logged_cuts_the_pass_short_and_frees_the_parent()
    {
        static Routine Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }

        Co.Run(Script("a", Failing()));
        Co.Run(Script("b", [null]));
        // The throw comes in the second frame, before b's turn, so b loses that step; in the
        // third, a resumes as if its child had ended.
        Assert.Equal(["a0 b0", "", "", "a1 b1"], TraceOfFrames(3));
        Assert.Contains("broken", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void Waits_follow_their_own_clocks()
    {
        FrameTime = () => 1f / 16;
        Clock.Scale = 0.5f;
        Assert.False(Co.Run(Wait.Seconds(0)).IsRun());
        // At half scale, 0.5 s of game time takes 1 s, or 16 frames of 1/16 s; the unscaled wait
        // takes 8.
        Routine scaled = Co.Run(Wait.Seconds(0.5f)), unscaled = Co.Run(Wait.SecondsUnscaledTime(0.5f));

        StepUntil(() => !unscaled.IsRun());
        Assert.Equal(8, Clock.Frame);
        StepUntil(() => !scaled.IsRun());
        Assert.Equal(16, Clock.Frame);
    }

    [Fact]
    public void A_pass_allocates_nothing_even_while_chains_nest_and_unwind()
    {
        static Routine Forever(Routine child)
        {
            while (true)
                yield return child;
        }

        for (int i = 0; i < 40; i++)
        {
            // A counter per routine, started at i, spreads the frames in which the waits end. A
            // wait ends on multiples of three, and the same object is then yielded again.
            int steps = i;
            Co.Run(Forever(new WaitWhile(() => ++steps % 3 != 0)), (eType)(i % 3));
        }

        Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            World.Step(Clock.FixedDelta);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_delegate_list_runs_together_or_in_order()
    {
        var listeners = new CoDelegate();
        listeners += () => Script("a", [null]);
        listeners += () => Script("b", [null]);

        Await(listeners.Run());
        Await(listeners.RunOrder());
        Assert.Equal("a0 b0 a1 b1 a0 a1 b0 b1", string.Join(' ', _trace));
    }

    [Fact]
    public void The_engines_routines_nest_await_requests_and_end_with_their_object()
    {
        RoutineHandle handle = RoutineDeputy.Run(Script("a", Script("b", ResourceStore.UnloadUnused()), null, null));
        Assert.Equal(["a0 b0", "b1 a1", "a2"], TraceOfFrames(2));

        // One step of a is still to come when its object is switched off: a3 is not traced, and
        // the handle counts as done.
        RoutineDeputy.instance.SetActive(false);
        Assert.Equal(["", ""], TraceOfFrames(1));
        Assert.True(handle.IsDone);
    }

    /// <summary>Notes each of its steps, and yields the values in turn.</summary>
    private Routine Script(string name, params object?[] yields)
    {
        // In an iterator nothing is traced until the first step. A bare null argument would be the
        // params array itself, so a single null yield is passed as [null].
        for (int i = 0; i < yields.Length; i++)
        {
            _trace.Add(name + i);
            yield return yields[i];
        }

        _trace.Add(name + yields.Length);
    }

    /// <summary>The steps made so far, and then those of each further frame.</summary>
    private List<string> TraceOfFrames(int frames)
    {
        var lines = new List<string>();
        for (int frame = 0; frame <= frames; frame++)
        {
            // Steps no frame in the first round and one in each later round, which gives frames +
            // 1 lines.
            Step(Math.Min(frame, 1));
            lines.Add(string.Join(' ', _trace));
            _trace.Clear();
        }

        return lines;
    }
}
