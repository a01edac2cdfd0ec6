namespace Hairsplit.Engine;

/// <summary>The look of one kind of immediate-mode control. Text that doesn't fit its control is set smaller.</summary>
public sealed record GuiStyle
{
    public int FontSize { get; set; } = 24;
    public Color TextColor { get; set; } = Color.White;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>See <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public bool Wraps { get; set; }
    public float Padding { get; set; }

    internal TextStyle Text => new()
    {
        Font = Font.SemiBold,
        Size = FontSize,
        Alignment = Alignment,
        Wraps = Wraps,
        OutlineWidth = Background.A > 0 ? 0 : 0.12f,
    };
}
