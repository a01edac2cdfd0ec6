namespace Hairsplit.Content;

/// <summary>
/// Shows the loading screen's art on the fade that covers the switch from the boot to the title, in place of bare ink, so
/// that the launch reads as one picture from the loading screen to the title. It goes once that fade has cleared.
/// </summary>
internal sealed class BootCard : Component
{
    internal Image _fade = null!;
    internal CanvasGroup _group = null!;

    private bool _has_covered;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    protected override void OnDisable()
    {
        if (_has_covered)
            Owner.Destroy();
    }

    /// <summary>The card comes in twice as fast as the ink beneath it, so that hardly any ink shows through.</summary>
    private void Follow()
    {
        float cover = _fade.Color.A;
        _group.Alpha = MathF.Min(1, 2 * cover);
        _has_covered |= cover >= 1;
    }
}
