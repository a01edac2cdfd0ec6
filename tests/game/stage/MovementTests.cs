/*
 * Drives the movement component of a stage's player through a jump, a walk and a turn of the head.
 * The constructor takes it from a new StageRun that no test starts, so the tests alone set its
 * course and step the time.
 */
namespace Hairsplit.Tests;

public sealed class MovementTests : StageTest
{
    private readonly PlayableMovement _mover;

    public MovementTests() => _mover = new StageRun(this).Stage._player!._move;

    [Fact]
    public void A_jump_holds_in_frozen_time_and_lands_on_its_point_though_the_run_is_cleared_which_ends_a_walk()
    {
        var landing = new Vector3(0, 1, 8);
        Routine jump = Co.Run(_mover.ParabolaMovement(landing, gravity: -8, duration: 1));
        StepSeconds(0.5f);
        _mover.SlowScale = 0;
        StepSeconds(1);
        // Halfway, z is 4 and y is 5 * 0.5 - 4 * 0.25 = 1.5, and the frozen second adds nothing.
        Near.Equal(new Vector3(0, 1.5f, 4), _mover.Transform.Position, tolerance: 0.2f);

        _mover.SlowScale = 1;
        _mover.Clear();
        StepUntil(() => !jump.IsRun());
        // This walk would end at zero if Clear had not ended it.
        Await(_mover.LerpMovement(Vector3.Zero, duration: 1));
        Assert.Equal(landing, _mover.Transform.Position);
    }

    [Theory]
    [InlineData(70, 70)]
    [InlineData(85, 0)]
    public void The_head_follows_a_target_only_while_that_lies_ahead(float bearing, float turn)
    {
        _mover.SetLookAtTarget(new SceneObject("Target").At(Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 10).Transform);
        Stepped += _mover.Execute;
        StepSeconds(3);
        Assert.Equal(turn, _mover._look_at_trans.EulerAngles.Y, 0.5f);
    }
}
