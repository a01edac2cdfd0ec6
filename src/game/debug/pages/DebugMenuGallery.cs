/// <summary>The debug page that opens the gallery.</summary>
public sealed class DebugMenuGallery : DebugMenuBase
{
    public enum eItem
    {
        Open,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw() => DrawButton(eItem.Open, "Open");

    protected override void OnExecute()
    {
        if (!IsPressCenterButton(eItem.Open)
            || ResourcePack.instance.Rent<GalleryController>("Gallery") is not { Owner.IsActiveSelf: false } gallery)
            return;

        // From the title the switcher opens it, or the title's widgets would stand in the showroom.
        if (Menus.Title.isOpen && !Menus.Title.IsBlockInput())
            SubMenuController.instance.Transition(eSubMenuKind.Gallery);
        else
            Co.Run(gallery.Open());
    }
}
