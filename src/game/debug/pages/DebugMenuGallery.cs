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
        if (IsPressCenterButton(eItem.Open)
            && ResourcePack.instance.Rent<GalleryController>("Gallery") is { Owner.IsActiveSelf: false } gallery)
            Co.Run(gallery.Open());
    }
}
