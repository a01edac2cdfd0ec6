namespace Hairsplit.Content;

/// <summary>
/// The ink that covers the picture between runs. It lies over every screen and takes all touches. It carries the loading
/// screen's art, so that no wait under it shows bare ink.
/// </summary>
internal static class FadeCanvas
{
    private const float Seconds = 0.3f;
    private const string Name = "Canvas_Fade";

    public static SceneObject Build()
    {
        Color clear = Palette.Ink.WithAlpha(0);
        var fade = new Fade { _duration = Seconds, _start_color = clear, _end_color = Palette.Ink };
        var image = new Image { Color = clear, IsRaycastTarget = true };
        return new SceneObject(typeof(FadeManager).FullName!)
        {
            new FadeManager { _fades = [fade] },
            new SceneObject(Name, new UiRect())
            {
                new Canvas { SortOrder = ScreenOrder.Of(Name), PlaneDistance = FirstScene.InterfaceNear + 0.05f },
                image,
                fade,
                BootScreens.Card(image),
            }.OnLayer(GameSettings.eLayer.System).Hidden(),
        };
    }
}
