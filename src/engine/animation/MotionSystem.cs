namespace Hairsplit.Engine;

/// <summary>Advances every running clip player and state machine by the frame's game time.</summary>
internal sealed class MotionSystem : EngineSystem
{
    public List<MotionDriver> Drivers { get; } = [];

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;

        foreach (MotionDriver driver in Drivers)
            driver.Advance(Clock.Delta);
    }
}
