namespace Hairsplit.Content;

/// <summary>
/// The cover between runs. It lies over every screen and takes all touches. Its image's alpha is how far it has covered the
/// picture, but what shows is the loading screen's art, which crosses over whatever lies beneath: ink under it would only
/// darken the frames in between.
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
        fade._image = image;
        return new SceneObject(typeof(FadeManager).FullName!)
        {
            new FadeManager { _fades = [fade] },
            new SceneObject(Name, new UiRect())
            {
                new Canvas { SortOrder = ScreenOrder.Of(Name), PlaneDistance = FirstScene.InterfaceNear + 0.05f },
                fade,
                Kit.Group("Ink", image, new CanvasGroup { Alpha = 0 }),
                BootScreens.Card(image),
            }.OnLayer(GameSettings.eLayer.System).Hidden(),
        };
    }
}
