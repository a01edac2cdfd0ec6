namespace Hairsplit.Engine;

/// <summary>Reports when the held pointer comes onto a graphic on or below its object, however quickly it passes.</summary>
public sealed class PointerSensor : Control
{
    public event Action? Entered;

    internal void OnEnter() => Entered?.Invoke();

    protected override void OnEnable() => World.Get<UiEvents>().SensorCount++;

    protected override void OnDisable() => World.Get<UiEvents>().SensorCount--;
}
