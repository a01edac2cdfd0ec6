namespace KVX;

/// <summary>The root of the debug scene. The pages are the components below it, and their hierarchy is the page tree.</summary>
public sealed partial class DebugMenu : Component
{
    /// <summary>True while the action's key is held.</summary>
    public static InputCallBack? GetButton;

    /// <summary>True in the frame in which the action's key goes down.</summary>
    public static InputCallBack? GetButtonDown;

    public Vector2 DefaultResolution = new(960, 640);
    public GuiSkin Skin = null!;
    public int FontSize = 26;
    public Layout LayoutFloorMenu = new(new Rect(0, 0, 275, 385), new Vector2(250, 50));
    public Layout LayoutOptionMenu = new(new Rect(0, 460, 275, 170), new Vector2(250, 50));
    public Layout LayoutLogMenu = new(new Rect(380, 0, 275, 170), new Vector2(250, 50));
    public LayoutContent LayoutContentMenu = new(new Rect(270, 0, 680, 620), new Vector2(480, 50), 80);

    /// <summary>A navigation key has been used, so the key cursor shows.</summary>
    public bool HasPad;

    /// <summary>Side buttons and the left and right keys act for as long as they are held.</summary>
    public bool IsRepeat;

    public bool IsShowLog;

    /// <summary>The background of the button under the key cursor.</summary>
    internal Color _cursor_color = new(0.2f, 0.4f, 0.8f);

    private static DebugMenu? _instance;

    private readonly List<DebugMenuBase> _menus = [];
    private int _menu_cursor;
    private DebugMenuBase? _current_menu;

    public delegate bool InputCallBack(eAction action);

    public enum eCategory
    {
        Floor,
        Menu,
        MAX,
    }

    public enum eAction
    {
        Category,
        Up,
        Down,
        Left,
        Right,
        Decide,
        Cancel,
        Repeat,
        Log,
        LogClear,
    }

    public enum eInputType
    {
        Push,
        Press,
    }

    public static DebugMenu? instance => _instance.IsAlive() ? _instance : null;

    /// <summary>Screen pixels to one reference unit, per axis.</summary>
    public Vector2 ResolutionRate { get; private set; }

    public GuiStyle CurrentButtonStyle { get; private set; } = null!;

    /// <summary>The column that the keys act on.</summary>
    public eCategory CurrentCategory { get; private set; }

    public DebugMenuBase? CurrentMenu
    {
        get => _current_menu;
        set
        {
            _current_menu?.End();
            _current_menu = value;
            value?.Begin();
            CurrentCategory = value?.ItemNum > 0 ? eCategory.Menu : eCategory.Floor;
            if (value?.ChildMenus.Count > 0)
                _menu_cursor = Math.Min(_menu_cursor, value.ChildMenus.Count - 1);
        }
    }

    public int GetFontSize() => FontSize;

    public void SetFontSize(int size) => FontSize = size;

    public void PrevMenu()
    {
        if (_current_menu?.ParentMenu is not { } parent)
            return;

        CurrentMenu = parent;
        CurrentCategory = eCategory.Floor;
        _menu_cursor = 0;
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            Destroy();
            return;
        }

        _instance = this;
        if (Skin is null)
        {
            Log.Warning("Skinが設定されていません");
            return;
        }

        Skin.Button.FontSize = Skin.Box.FontSize = Skin.Label.FontSize = Skin.TextField.FontSize = FontSize;
        CurrentButtonStyle = Skin.Button with { TextColor = Color.White, Background = _cursor_color };
        UpdateResolutionRate();
        UpdateFontSize();
    }

    protected override void OnStart()
    {
        foreach (Transform child in Transform.Children)
        {
            if (child.TryGet(out DebugMenuBase? page))
                _menus.Add(page);
        }

        CurrentMenu = _menus.FirstOrDefault();
        CurrentCategory = eCategory.Floor;
    }

    protected override void OnDestroy()
    {
        if (CurrentButtonStyle is not null)
            Skin.Button.FontSize = Skin.Box.FontSize = CurrentButtonStyle.FontSize = FontSize;
    }
}
