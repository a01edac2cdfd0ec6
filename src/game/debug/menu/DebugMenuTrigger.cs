namespace KVX;

/// <summary>Opens the debug menu on the Menu key or a tap in a corner, and keeps the screens deaf while it is open.</summary>
public sealed class DebugMenuTrigger : Component
{
    private readonly Area _trigger_area = new(Area.eType.TopRight);

    public bool IsInputTriggerCommand() => IsTriggerAndroid() || IsTriggerCommon();

    public bool IsTriggerAndroid() => Input.KeyPressed(Key.Menu);

    public bool IsTriggerCommon() => _trigger_area.IsValid();

    public bool IsTriggerStandalone() => false;

    protected override void OnStart()
    {
        DebugMenu.GetButtonDown = action => !Gui.IsEditingText && Input.KeyPressed(_KeyOf(action));
        DebugMenu.GetButton = action =>
            action is DebugMenu.eAction.Left or DebugMenu.eAction.Right && Input.KeyHeld(_KeyOf(action));
        DebugMenuManager.OnCreateMenu += is_create => UiEvents.IsEnabled = !is_create;
    }

    protected override void OnFrame()
    {
        _trigger_area.Track();

        // The pages work on the record and the screens, which the boot part has yet to load.
        if (IsInputTriggerCommand() && PartManager.instance.currentPart == PartDefinitions.ePart.Main)
            DebugMenuManager.instance?.LoadDebugScene();
    }

    private static Key _KeyOf(DebugMenu.eAction action) => action switch
    {
        DebugMenu.eAction.Category => Key.C,
        DebugMenu.eAction.Up => Key.Up,
        DebugMenu.eAction.Down => Key.Down,
        DebugMenu.eAction.Left => Key.Left,
        DebugMenu.eAction.Right => Key.Right,
        DebugMenu.eAction.Decide => Key.Z,
        DebugMenu.eAction.Cancel => Key.Backspace,
        DebugMenu.eAction.Repeat => Key.R,
        DebugMenu.eAction.Log => Key.L,
        DebugMenu.eAction.LogClear => Key.Space,
        _ => Key.None,
    };

    /// <summary>A square in a corner of the screen.</summary>
    public sealed class Area
    {
        private readonly float _RANGE = 0.2f * Math.Min(Screen.Width, Screen.Height);
        private readonly Rect _begin_range;
        private eState _state;

        public Area(eType type) => _begin_range = CreateArea(type);

        public enum eType
        {
            TopRight,
            TopLeft,
            BottomRight,
            BottomLeft,
        }

        public enum eState
        {
            None,

            /// <summary>The pointer went down in the area and has not left it.</summary>
            Begin,
        }

        /// <summary>A tap has just ended here. A slash that merely ends in the corner is no tap.</summary>
        public bool IsValid() => Input.PointerReleased && _state == eState.Begin;

        /// <summary>Follows the pointer; call it every frame.</summary>
        public void Track()
        {
            if (!_begin_range.Contains(Input.Pointer))
                _state = eState.None;
            else if (Input.PointerPressed)
                _state = eState.Begin;
        }

        public Rect CreateArea(eType type) => type switch
        {
            eType.TopRight => new Rect(Screen.Size - new Vector2(_RANGE), Screen.Size),
            eType.TopLeft => new Rect(0, Screen.Height - _RANGE, _RANGE, Screen.Height),
            eType.BottomRight => new Rect(Screen.Width - _RANGE, 0, Screen.Width, _RANGE),
            _ => new Rect(0, 0, _RANGE, _RANGE),
        };
    }
}
