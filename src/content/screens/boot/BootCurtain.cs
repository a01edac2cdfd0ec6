namespace Hairsplit.Content;

/// <summary>Hides the empty sky of the first frames, until the boot part has set up its loading screen.</summary>
internal sealed class BootCurtain : Component
{
    protected override void OnLateFrame()
    {
        if (PartManager.instance is { isTransiting: false } or { nextPart: PartDefinitions.ePart.Main })
            Owner.Destroy();
    }
}
