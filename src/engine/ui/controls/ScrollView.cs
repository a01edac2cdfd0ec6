namespace Hairsplit.Engine;

/// <summary>
/// Moves a child rectangle behind its own, by drag and wheel. Pulled past an end, the content springs back. Once a drag begins,
/// a button pressed inside it is no longer clicked.
/// </summary>
public sealed class ScrollView : Control
{
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float OverpullLeftAfterASecond = 1e-6f;
    private const float OverpullGive = 0.35f;
    private const float StopSpeed = 10;

    /// <summary>How much of the measured speed is the last frame's, at 60 frames a second.</summary>
    private const float LastFrameShare = 0.5f;

    [NotCopied] private Vector2 _grip;

    public UiRect? Content { get; set; }
    public bool IsHorizontal { get; set; }

    /// <summary>How far one notch of the wheel moves the content, in reference pixels.</summary>
    public float WheelStep { get; set; } = 140;

    /// <summary>In reference pixels a second.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    internal void OnPress() => Velocity = Vector2.Zero;

    internal void OnDragBegin(Vector2 pixel)
    {
        IsDragging = true;
        _grip = Rect.ScreenToLocal(pixel) - (Content?.AnchoredPosition ?? Vector2.Zero);
    }

    internal void OnDrag(Vector2 pixel)
    {
        if (Content is null)
            return;

        Vector2 before = Content.AnchoredPosition;
        Content.AnchoredPosition += (Rect.ScreenToLocal(pixel) - _grip - before) * Axis;
        Content.AnchoredPosition -= Overpull(Content) * (1 - OverpullGive);
        float step = Clock.UnscaledDelta;
        if (step > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - before) / step, Maths.EaseShare(LastFrameShare, step));
    }

    internal void OnDragEnd() => IsDragging = false;

    internal void OnWheel(float notches)
    {
        if (Content is null)
            return;

        Velocity = Vector2.Zero;
        Content.AnchoredPosition += new Vector2(notches, -notches) * WheelStep * Axis;
        Content.AnchoredPosition -= Overpull(Content);
    }

    protected override void OnLateFrame()
    {
        if (IsDragging || Content is null)
            return;

        float step = Clock.UnscaledDelta;
        Content.AnchoredPosition += Velocity * step;
        Vector2 overpull = Overpull(Content);
        bool isOutside = overpull.Length() > 0.1f;
        float springLeft = MathF.Pow(OverpullLeftAfterASecond, step);
        float speedLeft = isOutside ? springLeft * springLeft : MathF.Pow(SpeedLeftAfterASecond, step);
        Velocity *= Velocity.Length() < StopSpeed ? 0 : speedLeft;
        if (isOutside)
            Content.AnchoredPosition -= overpull * (1 - springLeft);
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    /// <summary>How far the content has moved past an end. Content smaller than the view rests at its top left.</summary>
    private Vector2 Overpull(UiRect content)
    {
        Rect view = Rect.Rect;
        Vector2 spare = Vector2.Max(content.Size - view.Size, Vector2.Zero);
        Vector2 shift =
            content.LocalPosition.XY + content.Rect.Min + content.Size * Align.TopLeft - (view.Min + view.Size * Align.TopLeft);
        return (shift - Vector2.Clamp(shift, new Vector2(-spare.X, 0), new Vector2(0, spare.Y))) * Axis;
    }
}
