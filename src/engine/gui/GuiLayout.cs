/*
 * Gives each control a rectangle relative to the group on top of the shared Groups stack, then
 * passes it to the matching Gui call. Take moves that group's Used along, so the order of calls is
 * the order on screen. BeginRow pushes a group that EndRow pops, and EndScroll pops one too, so
 * begins and ends have to nest.
 */
namespace Hairsplit.Engine;

/// <summary>
/// Immediate-mode controls stacked down the enclosing area, or along a row. Without a size, each fits its text.
/// </summary>
public static class GuiLayout
{
    /// <summary>Pixels between neighbours.</summary>
    public const float Gap = 4;

    private static Stack<GuiGroup> Groups => Gui.State.Groups;

    public static void Box(string text, GuiStyle style, Vector2? size = null) => Gui.Box(Next(text, style, size), text, style);

    public static void Label(string text, GuiStyle style) => Gui.Label(Next(text, style, null), text, style);

    public static bool Button(string text, GuiStyle style, Vector2? size = null, bool repeats = false) =>
        Gui.Button(Next(text, style, size), text, style, repeats);

    public static string TextField(string text, GuiStyle style, Vector2? size = null) =>
        Gui.TextField(Next(text, style, size), text, style);

    public static void BeginRow()
    {
        GuiGroup column = Groups.Peek();
        Groups.Push(new GuiGroup(column.Area with { Y = column.Area.Y + column.Used.Y }, column.Clip, IsRow: true));
    }

    /// <summary>
    /// Take leaves a gap after each control, so the last one comes off. Controls 50 and 30 wide
    /// bring Used.X to 88, and the column takes 84.
    /// </summary>
    public static void EndRow() => Take(Groups.Pop().Used - new Vector2(Gap, 0));

    /// <summary>Begins a scroll view that fills the enclosing area, and returns its new offset.</summary>
    public static Vector2 BeginScroll(Vector2 offset, GuiStyle barStyle)
    {
        Rect area = Groups.Peek().Area;
        // Content is measured only at EndScroll, so this is the size from an earlier pass, or zero
        // the first time.
        Vector2 contentSize = Gui.State.ContentSizes.GetValueOrDefault(area.Min);
        return Gui.BeginScroll(new Rect(Vector2.Zero, area.Size), offset, contentSize, barStyle);
    }

    public static void EndScroll()
    {
        Vector2 used = Groups.Pop().Used;
        Gui.State.ContentSizes[Groups.Peek().Area.Min] = used;
    }

    private static Rect Next(string text, GuiStyle style, Vector2? size) =>
        Take(size ?? Gui.Measure(text, style, Groups.Peek().Area.Width));

    private static Rect Take(Vector2 size)
    {
        GuiGroup group = Groups.Pop();
        Vector2 along = group.IsRow ? Vector2.UnitX : Vector2.UnitY;
        // Multiplying by the axis drops the cross part of Used: a column's controls start at X 0
        // while Used.X records the widest.
        var area = new Rect(group.Used * along, size);
        Groups.Push(group with { Used = Vector2.Max(group.Used, area.Max + along * Gap) });
        return area;
    }
}
