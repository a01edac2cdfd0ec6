namespace Hairsplit.Engine;

/// <summary>How a text is set. Outline and shadow are in ems, so that they follow the size.</summary>
public record struct TextStyle()
{
    public Font Font { get; set; } = Font.ExtraBold;

    /// <summary>The em, in the units of the text's rectangle.</summary>
    public float Size { get; set; } = 48;

    /// <summary>See <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Lines break between words to stay within the width.</summary>
    public bool Wraps { get; set; }

    /// <summary>A text too large for its rectangle is set smaller.</summary>
    public bool Shrinks { get; set; }

    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Extra room after each character.</summary>
    public float Tracking { get; set; }

    /// <summary>At most 0.18.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The shadow has the outline's shape; there is none while this is zero.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;
}
