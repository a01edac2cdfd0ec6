namespace KVX;

// The three columns, and the log view.
public sealed partial class DebugMenu
{
    private static readonly Color WarningColor = new(1, 0.92f, 0.02f);

    /// <summary>The size of the buttons in the column being drawn.</summary>
    private Vector2 _tmp_options;

    public static Rect MultiplyRect(Rect rect, Vector2 scale) => new(rect.Min * scale, rect.Size * scale);

    public static Vector2 MultiplyVec2(Vector2 a, Vector2 b) => a * b;

    public Rect GetMenuArea() => MultiplyRect(LayoutContentMenu.Area, ResolutionRate);

    public float GetCenterButtonWidth() => LayoutContentMenu.ButtonSize.X * ResolutionRate.X;

    public float GetSideButtonWidth() => LayoutContentMenu.SideButtonWidth * ResolutionRate.X;

    public float GetButtonHeight() => LayoutContentMenu.ButtonSize.Y * ResolutionRate.Y;

    public void SetLayoutOption(Vector2 size) => _tmp_options = size;

    public void UpdateResolutionRate() => ResolutionRate = Screen.Size / DefaultResolution;

    public void UpdateFontSize() => Skin.Button.FontSize = Skin.Box.FontSize = (int)(ResolutionRate.Y * FontSize);

    /// <summary>The button style, or the cursor's when the keys are in that column and the cursor is on the button.</summary>
    internal GuiStyle GetStyle(eCategory column, bool has_cursor) =>
        HasPad && CurrentCategory == column && has_cursor ? CurrentButtonStyle : Skin.Button;

    internal void BeginColumn(Rect area, ref Vector2 scroll)
    {
        Gui.BeginArea(area);
        scroll = GuiLayout.BeginScroll(scroll, Skin.ScrollBar);
    }

    internal static void EndColumn()
    {
        GuiLayout.EndScroll();
        Gui.End();
    }

    protected override void OnGui()
    {
        if (Skin is null || _current_menu is null)
            return;

        UpdateResolutionRate();
        UpdateFontSize();
        DrawOption(ResolutionRate);
        if (IsShowLog)
            DrawLog(ResolutionRate);
        else
            _current_menu.DrawMenuItems();
        DrawFloor(ResolutionRate);
    }

    private void DrawOption(Vector2 rate)
    {
        _BeginColumn(LayoutOptionMenu, rate);
        if (_current_menu!.ParentMenu is not { } parent)
            GuiLayout.Box("", Skin.Box, _tmp_options);
        else if (_Button("Return"))
            CurrentMenu = parent;

        IsRepeat ^= _Button(IsRepeat ? "Repeated" : "Repeat");
        IsShowLog ^= _Button(IsShowLog ? "Menu" : "Log");
        if (_Button("Closed"))
            DebugMenuManager.instance?.UnloadDebugScene();
        EndColumn();
    }

    private void DrawFloor(Vector2 rate)
    {
        _BeginColumn(LayoutFloorMenu, rate);
        GuiLayout.Box(IsShowLog ? "Log" : _current_menu!.Name, Skin.Box, _tmp_options);
        if (!IsShowLog)
            _DrawChildPages(_current_menu!.ChildMenus);
        else if (_Button("Clear"))
            DebugMenuLog.ClearLog();
        EndColumn();
    }

    private void DrawLog(Vector2 rate)
    {
        if (DebugMenuLog.LogList is not { } entries)
            return;

        Color normal = Skin.Label.TextColor;
        _BeginColumn(LayoutLogMenu, rate);
        foreach (DebugMenuLog.Data entry in entries)
        {
            Skin.Label.TextColor = entry.LogType == DebugMenuLog.eLogType.Warrning ? WarningColor : Color.White;
            GuiLayout.Label(entry.Message, Skin.Label);
        }

        EndColumn();
        Skin.Label.TextColor = normal;
    }

    private void _DrawChildPages(List<DebugMenuBase> pages)
    {
        for (int i = 0; i < pages.Count; i++)
        {
            if (GuiLayout.Button(pages[i].Name, GetStyle(eCategory.Floor, i == _menu_cursor), _tmp_options))
            {
                CurrentMenu = pages[i];
                return;
            }
        }
    }

    private void _BeginColumn(Layout layout, Vector2 rate)
    {
        SetLayoutOption(MultiplyVec2(layout.ButtonSize, rate));
        BeginColumn(MultiplyRect(layout.Area, rate), ref layout.ScrollPos);
    }

    private bool _Button(string text) => GuiLayout.Button(text, Skin.Button, _tmp_options);
}
