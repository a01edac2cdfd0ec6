namespace KVX;

/// <summary>A page of the debug menu: a fixed number of rows that it draws, and then acts on, in each GUI pass.</summary>
public abstract partial class DebugMenuBase : Component
{
    /// <summary>The page's caption.</summary>
    public new string Name = "";

    private DebugMenu _debug_menu = null!;
    private Button[] _buttons = [];
    private Vector2 _scroll_pos;
    private int _update_frame_time;
    private int _cursor;

    public enum eMenuType
    {
        /// <summary>A button between a left and a right one.</summary>
        Default,
        CenterOnly,
        TextField,
    }

    public int ItemNum { get; private set; }
    public bool HasSetuped { get; private set; }
    public DebugMenuBase? ParentMenu { get; private set; }
    public List<DebugMenuBase> ChildMenus { get; } = [];

    public void Begin()
    {
        _cursor = 0;
        _update_frame_time = Clock.Frame;
        _debug_menu ??= DebugMenu.instance!;
        OnOpen();
    }

    public void End() => OnClose();

    public void DrawMenuItems()
    {
        if (!HasSetuped)
            return;

        PreparationDraw();
        _debug_menu.BeginColumn(_debug_menu.GetMenuArea(), ref _scroll_pos);
        OnDraw();
        DebugMenu.EndColumn();
        UpdatePadInput();
        OnExecute();
    }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    /// <summary>Acts on what has been pressed in this pass.</summary>
    protected abstract void OnExecute();

    protected abstract void OnDraw();

    /// <summary>Each page calls this at its creation.</summary>
    protected void Setup(Row item_num, string name)
    {
        Name = name;
        ItemNum = item_num.Id;
        ParentMenu = Transform.Parent?.Get<DebugMenuBase>();
        foreach (Transform child in Transform.Children)
            ChildMenus.AddRange(child.GetAll<DebugMenuBase>());
        _buttons = [.. Enumerable.Range(0, ItemNum).Select(_ => new Button())];
        HasSetuped = true;
    }

    protected void DrawItem(Row item, string text, eMenuType menu_type = eMenuType.Default)
    {
        Button row = _buttons[item.Id];
        var center = new Vector2(_debug_menu.GetCenterButtonWidth(), _debug_menu.GetButtonHeight());
        Vector2 side = center with { X = _debug_menu.GetSideButtonWidth() };
        Vector2 wide = center with { X = center.X + 2 * (side.X + GuiLayout.Gap) };
        bool repeats = _debug_menu.IsRepeat;
        switch (menu_type)
        {
            case eMenuType.Default:
                GuiLayout.BeginRow();
                row.Left = GuiLayout.Button(repeats ? "<<" : "<", _debug_menu.Skin.Button, side, repeats);
                row.Center = GuiLayout.Button(text, GetStyle(item), center);
                row.Right = GuiLayout.Button(repeats ? ">>" : ">", _debug_menu.Skin.Button, side, repeats);
                GuiLayout.EndRow();
                break;
            case eMenuType.CenterOnly:
                row.Center = GuiLayout.Button(text, GetStyle(item), wide);
                break;
            case eMenuType.TextField:
                row.Text = GuiLayout.TextField(row.Text, _debug_menu.Skin.TextField, wide);
                break;
        }
    }

    protected void DrawButton(Row item, string text) => DrawItem(item, text, eMenuType.CenterOnly);

    private GuiStyle GetStyle(Row item) => _debug_menu.GetStyle(DebugMenu.eCategory.Menu, item.Id == _cursor);

    private bool GetKey(DebugMenu.eAction action) =>
        _debug_menu.IsRepeat ? _debug_menu.IsInputPress(action) : _debug_menu.IsInputPush(action);

    private void PreparationDraw()
    {
        foreach (Button row in _buttons)
            row.Left = row.Right = row.Center = false;
    }

    private void UpdatePadInput()
    {
        if (!_debug_menu.HasPad || _debug_menu.CurrentCategory != DebugMenu.eCategory.Menu || _update_frame_time == Clock.Frame)
            return;

        _update_frame_time = Clock.Frame;
        Button row = _buttons[_cursor];
        row.Left |= GetKey(DebugMenu.eAction.Left);
        row.Right |= GetKey(DebugMenu.eAction.Right);
        row.Center |= _debug_menu.IsInputPush(DebugMenu.eAction.Decide);

        float height = _debug_menu.GetButtonHeight();
        ref float scroll = ref _scroll_pos.Y;
        if (_debug_menu.IsInputPush(DebugMenu.eAction.Up))
        {
            _cursor = Math.Max(_cursor - 1, 0);
            if (_cursor == 0)
                scroll = 0;
            else if (height * _cursor <= scroll)
                scroll -= height;
        }

        if (_debug_menu.IsInputPush(DebugMenu.eAction.Down))
        {
            _cursor = Math.Min(_cursor + 1, ItemNum - 1);
            if (_cursor == ItemNum - 1)
                scroll = height * (ItemNum + 1);
            else if (height * (_cursor + 2) > _debug_menu.GetMenuArea().Height + scroll)
                scroll += height;
        }
    }

    /// <summary>A row, given by its number or by a value of the page's <c>eItem</c>.</summary>
    protected readonly record struct Row(int Id)
    {
        public static implicit operator Row(int id) => new(id);

        public static implicit operator Row(Enum item) => new(Convert.ToInt32(item));
    }

    /// <summary>The state of one row. The three presses last for one GUI pass.</summary>
    private sealed class Button
    {
        public bool Left, Right, Center;
        public string Text = "";
        public int Index;
    }
}
