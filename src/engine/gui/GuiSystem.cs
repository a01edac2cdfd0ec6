namespace Hairsplit.Engine;

/// <summary>
/// Runs the two GUI passes of each frame: one in which controls react to input, then one in which they are shown.
/// </summary>
internal sealed class GuiSystem : EngineSystem
{
    private GuiView? _view;

    public GuiSkin Skin { get; } = new();
    public TextLayout Layout { get; } = new();
    public List<GuiItem> Items { get; } = [];
    public Stack<GuiGroup> Groups { get; } = [];

    /// <summary>The size of each laid-out scroll view's content in the last pass, by the view's place.</summary>
    public Dictionary<Vector2, Vector2> ContentSizes { get; } = [];

    public bool IsInputPass { get; private set; }
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerMove { get; private set; }

    /// <summary>Where the pointer last went down: that control has the press, and afterwards the keyboard.</summary>
    public Vector2 PressedAt { get; private set; } = new(-1);

    /// <summary>The press has become the dragging of a scroll view, and clicks nothing.</summary>
    public bool IsDragging { get; set; }

    public bool IsEditingText { get; set; }

    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Size.Y - point.Y);

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Gui)
            return;

        Vector2 pointer = Flip(Input.Pointer);
        if (Input.PointerPressed)
            (PressedAt, Pointer, IsDragging) = (pointer, pointer, false);
        (PointerMove, Pointer) = (pointer - Pointer, pointer);

        RunPass(isInputPass: true);
        RunPass(isInputPass: false);
        if (Items.Count > 0)
            _view ??= GuiView.Create();
        _view?.Owner.SetActive(Items.Count > 0);
    }

    private void RunPass(bool isInputPass)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        (IsInputPass, IsEditingText) = (isInputPass, false);
        Items.Clear();
        Groups.Clear();
        Groups.Push(new GuiGroup(screen, screen));
        World.Current.Graph.Run(Callback.Gui);
    }
}
