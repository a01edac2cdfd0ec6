namespace KVX;

/// <summary>A column of the debug menu, in its reference units from the top left.</summary>
public class Layout(Rect area, Vector2 button_size)
{
    public Rect Area = area;
    public Vector2 ButtonSize = button_size;
    public Vector2 ScrollPos;
}

/// <summary>The column of a page's rows, whose buttons may have a smaller one on each side.</summary>
public sealed class LayoutContent(Rect area, Vector2 button_size, float side_button_width) : Layout(area, button_size)
{
    public float SideButtonWidth = side_button_width;
}
