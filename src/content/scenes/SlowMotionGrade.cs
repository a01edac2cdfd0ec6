namespace Hairsplit.Content;

/// <summary>
/// Cools and dims the scenery while the stage is in slow motion, so that any still picture tells it from full speed. What
/// can be cut keeps its colours, and stands out the more. It comes in within a few frames and eases out.
/// </summary>
internal sealed class SlowMotionGrade : Component
{
    private const float InSeconds = 0.13f, OutSeconds = 0.45f;

    /// <summary>A dusky blue, darker than white, which leaves some of each colour's own hue.</summary>
    private static readonly ColorGrade Slow = new(Color.Hex(0x9FB0FF), 0.5f);

    [NotCopied] private float _share;

    protected override void OnLateFrame()
    {
        bool isSlow = StageObjectBase.SlowMode != eSlowMode.None;
        _share = Maths.Clamp01(_share + Clock.Delta / (isSlow ? InSeconds : -OutSeconds));
        Require<Camera>().Grade = Slow with { Amount = Slow.Amount * Curve.EaseInOut.Evaluate(_share) };
    }
}
