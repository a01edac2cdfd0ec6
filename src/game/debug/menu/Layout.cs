namespace KVX;

/// <summary>A column of the debug menu, in its reference units from the top left.</summary>
public class Layout(Rect area, Vector2 button_size)
{
    public Rect Area = area;
    public Vector2 ButtonSize = button_size;
    public Vector2 ScrollPos;
}
