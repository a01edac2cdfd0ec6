namespace Hairsplit.Engine;

/// <summary>One thing that the immediate-mode GUI shows. Its rectangles are in screen pixels from the top left.</summary>
public readonly record struct GuiItem(Rect Area, Rect Clip, string Text, GuiStyle Style, Color TextColor, bool IsHeld)
{
    /// <summary>Where to point at it, as <see cref="Input.Pointer"/> counts.</summary>
    public Vector2 ScreenCenter => GuiSystem.Flip(Area.Intersection(Clip).Center);
}
