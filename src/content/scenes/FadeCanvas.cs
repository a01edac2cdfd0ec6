namespace Hairsplit.Content;

/// <summary>The ink that covers the picture between runs. It lies over every screen and takes all touches.</summary>
internal static class FadeCanvas
{
    private const float Seconds = 0.3f;
    private const int SortOrder = 1000;

    private static readonly Color Covered = Color.Hex(0x281E46);

    public static SceneObject Build()
    {
        Color clear = Covered.WithAlpha(0);
        var fade = new Fade { _duration = Seconds, _start_color = clear, _end_color = Covered };
        return new SceneObject(typeof(FadeManager).FullName!)
        {
            new FadeManager { _fades = [fade] },
            new SceneObject("Canvas_Fade", new UiRect())
            {
                new Canvas { SortOrder = SortOrder, PlaneDistance = FirstScene.InterfaceNear + 0.05f },
                new Image { Color = clear, IsRaycastTarget = true },
                fade,
            }.OnLayer((int)GameSettings.eLayer.System).Hidden(),
        };
    }
}
