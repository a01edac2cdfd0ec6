namespace Hairsplit.Engine;

/// <summary>Lets the canvas on its object be laid out in reference pixels, whatever the screen's size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    public ScaleMode Mode { get; set; }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match { get; set; }

    /// <summary>Screen pixels to one reference pixel.</summary>
    public float Scale
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceResolution;
            return Mode == ScaleMode.ShowAll
                ? MathF.Min(ratio.X, ratio.Y)
                : MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }
}
