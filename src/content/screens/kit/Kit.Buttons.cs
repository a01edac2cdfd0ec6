namespace Hairsplit.Content;

/// <summary>Buttons and toggles. The fat ones turn grey while they are not interactable.</summary>
public static partial class Kit
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 176;

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject GoButton(Wording wording, Action? click, Sprite? icon = null, float width = ButtonWidth) =>
        FatButton(Palette.Go, wording, click, icon, width);

    /// <summary>Pays or costs coins.</summary>
    public static SceneObject CoinButton(Wording wording, Action? click, float width = ButtonWidth) =>
        FatButton(Palette.Coin, wording, click, Icons.Coin, width);

    /// <summary>Leads to a rewarded video.</summary>
    public static SceneObject VideoButton(Wording wording, Action? click, float width = ButtonWidth) =>
        FatButton(Palette.Video, wording, click, Icons.Video, width);

    /// <summary>The lesser choice.</summary>
    public static SceneObject PlainButton(Wording wording, Action? click, Sprite? icon = null, float width = 440) =>
        FatButton(Palette.Plain, wording, click, icon, width, height: 140);

    /// <summary>Its parts are "Content/Icon" and "Content/Text".</summary>
    public static SceneObject FatButton(
        Color color, Wording wording, Action? click, Sprite? icon = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        float size = height * 0.39f, room = width - height * 0.45f;
        SceneObject content = icon is null ? Row(0, Text(wording, size, room)) : IconText(icon, wording, size, room);
        return BlankButton(color, width, height, click, content.Named("Content").At(0, Plates.FaceLift));
    }

    /// <summary>A fat button with whatever is put on it. The middle of its face is <see cref="Plates.FaceLift"/> up.</summary>
    public static SceneObject BlankButton(
        Color color, float width, float height, Action? click, params ReadOnlySpan<SceneEntity> parts)
    {
        SceneObject button =
            Picture(Plates.Button(color), width, height, parts).Clickable(click, Plates.Button(Palette.Disabled));
        button.Require<Image>().PatternScale = MathF.Min(1, height / 160);
        return button;
    }

    public static SceneObject RoundButton(Sprite icon, Action? click, Color? color = null, float size = 150) =>
        RoundFace(icon, color ?? Palette.Plain, size).Clickable(click, Plates.RoundButton(Palette.Disabled));

    /// <summary>A square button with a large icon that breaks out of its top, and a caption.</summary>
    public static SceneObject MenuButton(Sprite icon, Wording caption, Action? click, Color color, float size = 190) =>
        BlankButton(
            color, size, size, click,
            Icon(icon, size * 0.8f).At(0, size * 0.19f),
            Text(caption, size * 0.19f, size - 16).At(0, -size * 0.22f));

    /// <summary>Bare words, for "No thanks".</summary>
    public static SceneObject TextButton(Wording wording, Action? click, float width = 440) =>
        Area("Button", width, 120, Text(wording, 52, width)).Clickable(click);

    public static SceneObject IconToggle(Sprite on, Sprite off, Action<Toggle> changed, float size = 130)
    {
        var toggle = new Toggle
        {
            OnLook = RoundFace(on, Palette.Video, size).Named("On"),
            OffLook = RoundFace(off, Palette.Disabled, size).Named("Off").Hidden(),
        };
        toggle.Changed += changed;
        return Area("Toggle", size, size, new BlockingGraphic { IsRaycastTarget = true }, toggle, toggle.OnLook, toggle.OffLook);
    }

    /// <summary>Makes any object a button over its whole rectangle.</summary>
    public static SceneObject Clickable(this SceneObject each, Action? click, Sprite? disabled = null)
    {
        if (each.Get<Graphic>() is null)
            each.Add(new BlockingGraphic());

        var button = new Button { Face = each.Get<Image>(), DisabledSprite = disabled };
        button.Clicked += click;
        return (each.Name == "Picture" ? each.Named("Button") : each).Touchable().With(button);
    }

    private static SceneObject RoundFace(Sprite icon, Color color, float size) =>
        Picture(Plates.RoundButton(color), size, size * 1.045f, Icon(icon, size * 0.6f).At(0, size * 0.055f));
}
