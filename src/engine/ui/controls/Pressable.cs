namespace Hairsplit.Engine;

/// <summary>A control that is clicked. Its squash is only drawn, so it disturbs neither tweens nor touches.</summary>
public abstract class Pressable : Control
{
    private const float Stiffness = 1100;
    private const float Damping = 30;
    private const float LongestStep = 1 / 50f;
    private const float AtRest = 0.004f;

    private static readonly Vector2 PressedScale = new(0.96f, 0.88f);

    [NotCopied] private float _squashSpeed;

    [field: NotCopied]
    public bool IsHeld { get; internal set; }

    /// <summary>0 at rest and 1 held down; it springs past both.</summary>
    [field: NotCopied]
    internal float Squash { get; private set; }

    internal Vector3 DrawnScale => new(Vector2.Lerp(Vector2.One, PressedScale, Squash), 1);

    internal abstract void OnClick();

    protected override void OnFrame()
    {
        float step = MathF.Min(Clock.UnscaledDelta, LongestStep);
        _squashSpeed += (((IsHeld ? 1 : 0) - Squash) * Stiffness - _squashSpeed * Damping) * step;
        Squash += _squashSpeed * step;
        if (!IsHeld && MathF.Abs(Squash) + MathF.Abs(_squashSpeed * step) < AtRest)
            Squash = _squashSpeed = 0;
    }

    protected override void OnDisable() => Squash = _squashSpeed = 0;
}
