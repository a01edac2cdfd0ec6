namespace Hairsplit.Engine;

/// <summary>
/// The immediate-mode GUI, for use inside <c>OnGui</c>: controls at given rectangles, in pixels from the top left of the
/// screen or of the enclosing area. <see cref="GuiLayout"/> places them by itself.
/// </summary>
public static class Gui
{
    private const float BarWidth = 14;
    private const float DragThreshold = 24;
    private const float PixelsPerNotch = 90;

    public static GuiSkin Skin => State.Skin;

    /// <summary>What is on screen, back to front.</summary>
    public static IReadOnlyList<GuiItem> Items => State.Items;

    /// <summary>A text field has the keyboard.</summary>
    public static bool IsEditingText => State.IsEditingText;

    internal static GuiSystem State => World.Get<GuiSystem>();

    /// <summary>The room that a text takes in a style; a wrapping style keeps within the width.</summary>
    public static Vector2 Measure(string text, GuiStyle style, float width = float.MaxValue) =>
        State.Layout.Arrange(text, style.Text, new Vector2(width - 2 * style.Padding, float.MaxValue))
        + new Vector2(2 * style.Padding);

    public static void Box(Rect area, string text, GuiStyle? style = null) => Show(area, text, style ?? Skin.Box);

    public static void Label(Rect area, string text, GuiStyle? style = null) => Show(area, text, style ?? Skin.Label);

    /// <summary>True in the pass that completes a click, or, when it repeats, once in each frame while it is held.</summary>
    public static bool Button(Rect area, string text, GuiStyle style, bool repeats = false)
    {
        bool hasPress = Holds(area, State.PressedAt) && Holds(area, State.Pointer) && !State.IsDragging;
        Show(area, text, style, hasPress && Input.PointerHeld);
        return State.IsInputPass && hasPress && (repeats ? Input.PointerHeld : Input.PointerReleased);
    }

    /// <summary>Returns the text as edited. The field has the keyboard from a press on it until a press elsewhere.</summary>
    public static string TextField(Rect area, string text, GuiStyle style)
    {
        bool hasKeyboard = Holds(area, State.PressedAt);
        State.IsEditingText |= hasKeyboard;
        if (hasKeyboard && State.IsInputPass)
            text = (Input.KeyPressed(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + Input.Text;
        Show(area, hasKeyboard ? $"{text}|" : text, style);
        return text;
    }

    /// <summary>Controls are placed in this rectangle, and cut off at its edges, until <see cref="End"/>.</summary>
    public static void BeginArea(Rect area) => Begin(area, area);

    /// <summary>
    /// Begins a window onto larger content, moved by the wheel, by dragging, or by its bars. Returns the new offset.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 offset, Vector2 contentSize, GuiStyle? barStyle = null)
    {
        var range = Vector2.Max(contentSize - view.Size, Vector2.Zero);
        if (State.IsInputPass && range != Vector2.Zero)
            offset += ScrollInput(view, contentSize);
        offset = Vector2.Clamp(offset, Vector2.Zero, range);

        Vector2 barStart = view.Min + view.Size * offset / contentSize, barLength = view.Size * view.Size / contentSize;
        if (range.X > 0)
            Show(new Rect(barStart.X, view.Max.Y - BarWidth, barLength.X, BarWidth), "", barStyle ?? Skin.ScrollBar);
        if (range.Y > 0)
            Show(new Rect(view.Max.X - BarWidth, barStart.Y, BarWidth, barLength.Y), "", barStyle ?? Skin.ScrollBar);

        Begin(new Rect(view.Min - offset, view.Size - new Vector2(BarWidth, 0)), view);
        return offset;
    }

    /// <summary>Ends an area or a scroll view.</summary>
    public static void End() => State.Groups.Pop();

    private static Vector2 ScrollInput(Rect view, Vector2 contentSize)
    {
        if (!Input.PointerHeld || !Holds(view, State.PressedAt))
            return Holds(view, State.Pointer) ? new Vector2(0, -Input.Wheel * PixelsPerNotch) : Vector2.Zero;

        State.IsDragging |= Vector2.Distance(State.Pointer, State.PressedAt) > DragThreshold;
        Vector2 toEdge = OnScreen(view).Max - State.PressedAt;
        bool isOnBar = MathF.Min(toEdge.X, toEdge.Y) < 2 * BarWidth;
        return !State.IsDragging ? Vector2.Zero : isOnBar ? State.PointerMove * contentSize / view.Size : -State.PointerMove;
    }

    private static void Begin(Rect area, Rect clip) =>
        State.Groups.Push(new GuiGroup(OnScreen(area), OnScreen(clip).Intersection(State.Groups.Peek().Clip)));

    private static Rect OnScreen(Rect area) => new(State.Groups.Peek().Area.Min + area.Min, area.Size);

    private static bool Holds(Rect area, Vector2 point) =>
        OnScreen(area).Contains(point) && State.Groups.Peek().Clip.Contains(point);

    private static void Show(Rect area, string text, GuiStyle style, bool isHeld = false)
    {
        Rect clip = State.Groups.Peek().Clip;
        if (!State.IsInputPass && OnScreen(area).Intersection(clip) is { Width: > 0, Height: > 0 })
            State.Items.Add(new GuiItem(OnScreen(area), clip, text, style, style.TextColor, isHeld));
    }
}
