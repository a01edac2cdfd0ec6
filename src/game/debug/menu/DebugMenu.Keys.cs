namespace KVX;

// The keys that move between the pages.
public sealed partial class DebugMenu
{
    private static readonly eAction[] NavigationActions =
        [eAction.Up, eAction.Down, eAction.Right, eAction.Left, eAction.Category, eAction.Decide];

    public bool IsInput(eInputType type, eAction action) =>
        (type == eInputType.Press ? GetButton : GetButtonDown)?.Invoke(action) ?? false;

    public bool IsInputPush(eAction action) => IsInput(eInputType.Push, action);

    public bool IsInputPress(eAction action) => IsInput(eInputType.Press, action);

    public void NextCategory() => CurrentCategory = CurrentCategory == eCategory.Floor ? eCategory.Menu : eCategory.Floor;

    /// <summary>Moves the cursor over the child pages, and scrolls to keep it in view.</summary>
    public void MoveCursor(bool is_next)
    {
        int count = _current_menu?.ChildMenus.Count ?? 0;
        _menu_cursor = Math.Max(Math.Min(_menu_cursor + (is_next ? 1 : -1), count - 1), 0);

        float height = LayoutFloorMenu.ButtonSize.Y, gaps = GuiLayout.Gap * _menu_cursor;
        float bottom = gaps + height * (_menu_cursor + 2);
        ref float scroll = ref LayoutFloorMenu.ScrollPos.Y;
        if (_menu_cursor == 0)
            scroll = 0;
        else if (_menu_cursor == count - 1)
            scroll = height * (count + 1);
        else if (bottom <= scroll)
            scroll -= height - gaps;
        else if (bottom >= LayoutFloorMenu.Area.Height + scroll)
            scroll += gaps + height;
    }

    protected override void OnFrame()
    {
        if (IsInputPush(eAction.Cancel))
        {
            if (_current_menu?.ParentMenu is null)
            {
                DebugMenuManager.instance?.UnloadDebugScene();
                return;
            }

            PrevMenu();
        }

        IsRepeat ^= IsInputPush(eAction.Repeat);
        IsShowLog ^= IsInputPush(eAction.Log);
        if (IsShowLog && IsInputPush(eAction.LogClear))
            DebugMenuLog.ClearLog();

        if (HasPad)
            _UpdateFloorKeys();
        else
            HasPad = NavigationActions.Any(IsInputPush);
    }

    private void _UpdateFloorKeys()
    {
        if (IsInputPush(eAction.Category) && (CurrentCategory == eCategory.Menu || _current_menu?.ItemNum > 0))
            NextCategory();
        if (CurrentCategory == eCategory.Menu || _current_menu is null)
            return;

        if (IsInputPush(eAction.Up))
            MoveCursor(false);
        if (IsInputPush(eAction.Down))
            MoveCursor(true);
        if (IsInputPush(eAction.Decide) && _menu_cursor < _current_menu.ChildMenus.Count)
            CurrentMenu = _current_menu.ChildMenus[_menu_cursor];
    }
}
