namespace Hairsplit.Content;

/// <summary>Turns its object clockwise for ever, where an endless tween would hold up whoever awaits all tweens.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 24;

    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Euler(0, 0, -DegreesPerSecond * Clock.UnscaledTime);
}
