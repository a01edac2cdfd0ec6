/*
 * Plays clips and a two-state graph in steps of 0.01 seconds and compares the pose of a child
 * named Arm with values worked out by hand. Machine builds the graph with its Idle and Swing
 * states, Slide builds the moving clips, and Run moves the world's time on. A test sets parameters
 * between runs and reads the state and the pose after the next one.
 */
namespace Hairsplit.Tests;

public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// The clip lasts one second and is linear, so at speed 1 the arm stands at x = to * t after t
    /// seconds.
    /// </summary>
    private static MotionClip Slide(string name, float to, bool loops = false) =>
        new MotionClip(name, loops).Move("Arm", (0, 0, 0, 0), (1, to, 0, 0, Curve.Linear));

    private static MotionPlayer Machine(bool rewinds = true)
    {
        // Idle only scales the arm and Swing only moves it, so the pose tells which of them has a
        // share in it.
        MotionGraph graph = new MotionGraph { RewindsWhenHidden = rewinds }.Parameter("State").Parameter("Speed", 1)
            .State("Idle", new MotionClip("Idle", loops: true).Scale("Arm", (0, 2, 2, 2), (1, 2, 2, 2)))
            .State("Swing", Slide("Swing", 10), "Speed")
            .Transition(null, "Swing", ("State", 1), fade: 0.2f)
            .Transition("Swing", "Idle", ("State", 0), exitTime: 1);
        return new Template("Figure", () => new SceneObject("Figure") { new MotionPlayer(graph), new SceneObject("Arm") })
            .Instantiate().Require<MotionPlayer>();
    }

    private void Run(float seconds)
    {
        // Rounding keeps float error in the product from adding or dropping a step.
        for (int i = 0; i < MathF.Round(seconds * 100); i++)
            World.Step(0.01f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void A_clip_ends_on_its_last_key_unless_it_loops(bool loops, float x)
    {
        var arm = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        var player = new ClipPlayer(Slide("Other", -1), Slide("Wave", 4, loops));
        _ = new SceneObject("Panel", new UiRect()) { new SceneObject("Arm", arm), player };

        // After 1.25 seconds the looping clip is a quarter into its second round, at 4 * 0.25 = 1.
        player.Play("Wave");
        Run(1.25f);

        Near.Equal(new Vector2(x, 0), arm.AnchoredPosition);
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void A_parameter_fades_into_a_state_that_is_left_only_at_its_exit_time()
    {
        MotionPlayer player = Machine();
        Transform arm = player.Transform.GetChild(0);
        Run(0.1f);

        player.SetInteger("State", 1);
        Run(0.1f);
        Assert.True(player.IsInTransition);
        // Half of the 0.2 second fade is over. Swing has no scale keys, so the arm is halfway from
        // Idle's 2 back to its own 1.
        Near.Equal(new Vector3(1.5f), arm.LocalScale);

        // The condition for Idle holds from here on, but Swing is only a tenth through and may
        // leave at 1. At 0.5 the arm is at x = 5.
        player.SetInteger("State", 0);
        Run(0.4f);
        Assert.False(player.IsInTransition);
        Assert.Equal(MotionGraph.Hash("Base Layer.Swing"), player.StateHash);
        Near.Equal(new Vector3(5, 0, 0), arm.LocalPosition);
        Near.Equal(Vector3.One, arm.LocalScale);

        Run(0.6f);
        Assert.Equal(MotionGraph.Hash("Base Layer.Idle"), player.StateHash);
        Near.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void Speed_zero_freezes_the_state_but_lets_its_fade_end()
    {
        MotionPlayer player = Machine();
        Run(0.1f);
        player.SetFloat("Speed", 0);
        player.SetInteger("State", 1);
        Run(0.3f);

        Assert.False(player.IsInTransition);
        Assert.Equal(0, player.NormalizedTime);
    }

    [Theory]
    [InlineData(true, "Base Layer.Idle")]
    [InlineData(false, "Base Layer.Swing")]
    public void A_state_played_directly_holds_against_the_parameters(bool rewinds, string afterHiding)
    {
        MotionPlayer player = Machine(rewinds);
        player.Play(MotionGraph.Hash("Base Layer.Swing"), 0.5f);
        Run(1);
        // It started at 0.5 and ran for a second. State is still 0 and the exit time has passed,
        // yet Swing stays.
        Assert.Equal(1.5f, player.NormalizedTime, 0.001f);

        player.Owner.SetActive(false);
        player.Owner.SetActive(true);
        Run(0.1f);
        Assert.Equal(MotionGraph.Hash(afterHiding), player.StateHash);
    }

    [Fact]
    public void Playing_and_fading_allocate_nothing()
    {
        MotionPlayer player = Machine();
        // Runs before the count starts, so that the cost of the first steps is left out.
        Run(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        player.SetInteger("State", 1);
        Run(0.5f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
