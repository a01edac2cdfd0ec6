namespace Hairsplit.Content;

/// <summary>Puts its own canvas group out altogether while another is dimmed, for lettering that would look ghostly.</summary>
internal sealed class HiddenWhileDim : Component
{
    internal CanvasGroup _dimmer = null!;

    protected override void OnLateFrame() => Require<CanvasGroup>().Alpha = _dimmer.Alpha < 1 ? 0 : 1;
}
