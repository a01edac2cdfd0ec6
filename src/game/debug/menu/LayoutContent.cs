namespace KVX;

/// <summary>The column of a page's rows, whose buttons may have a smaller one on each side.</summary>
public sealed class LayoutContent(Rect area, Vector2 button_size, float side_button_width) : Layout(area, button_size)
{
    public float SideButtonWidth = side_button_width;
}
