namespace Hairsplit.Content;

/// <summary>Lettering. Every text shrinks to fit its width; in a row it is only as wide as it needs, up to that width.</summary>
public static partial class Kit
{
    private const float TextWidth = 900;

    /// <summary>White, with an ink outline and a little depth.</summary>
    public static TextStyle Inked(float size) => new()
    {
        Size = size,
        Shrinks = true,
        Tracking = 0.01f,
        OutlineWidth = size < 60 ? 0.125f : 0.105f,
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0, -0.07f),
        ShadowColor = Palette.Ink,
    };

    public static SceneObject Text(Wording wording, float size = 56, float width = TextWidth) =>
        Lettering(wording, Inked(size), Color.White, width, size * 1.25f * (1 + wording.Text.Count('\n')));

    /// <summary>Large italics that run from light at the top to a colour (gold, unless given) at the bottom.</summary>
    public static SceneObject Headline(Wording wording, float size = 120, Color? color = null, float width = 1000) =>
        Text(wording, size, width)
            .Styled(style => style with { Font = Font.ExtraBoldItalic, ShadowOffset = new Vector2(0, -0.09f) })
            .With(color is { } own
                ? new GradationText { top = Palette.Lit(own, 0.62f), bottom = Palette.Shaded(own, 0.15f) }
                : new GradationText { top = Color.Hex(0xFFFF8C), bottom = Color.Hex(0xFFA500) });

    /// <summary>Dark running text for panels, wrapped.</summary>
    public static SceneObject Prose(Wording wording, float size = 46, float width = 740, int lines = 2) =>
        Lettering(
            wording, new TextStyle { Size = size, Wraps = true, Shrinks = true }, Palette.Prose, width, size * 1.2f * lines);

    /// <summary>An icon ("Icon") and a text ("Text") that stay centred together.</summary>
    public static SceneObject IconText(Sprite icon, Wording wording, float size = 56, float width = TextWidth) =>
        Row(size * 0.2f, Icon(icon, size * 1.4f), Text(wording, size, width - size * 1.6f));

    public static SceneObject CoinAmount(float size = 72, string amount = "0") =>
        IconText(Icons.Coin, amount, size).Named("CoinAmount");

    private static SceneObject Lettering(Wording wording, TextStyle style, Color color, float width, float height)
    {
        SceneObject text =
            Area("Text", width, height, new Label { Text = wording.Text, Style = style, Color = color, MaxAutoWidth = width });
        return wording.MessageId is { } id ? text.With(new SimpleMessage { MessageID = id }) : text;
    }
}
