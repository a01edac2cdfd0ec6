namespace Hairsplit.Engine;

/// <summary>A component that poses objects once a frame, after the frame steps and before the late steps.</summary>
public abstract class MotionDriver : Component
{
    internal abstract void Advance(float seconds);

    protected override void OnEnable() => World.Get<MotionSystem>().Drivers.Add(this);

    protected override void OnDisable() => World.Get<MotionSystem>().Drivers.Remove(this);
}
