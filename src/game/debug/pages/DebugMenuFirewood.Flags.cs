/// <summary>The finishing-game debug page. Its flags last for the process and are never saved.</summary>
public sealed partial class DebugMenuFirewood
{
    // The variant that each finishing game is forced to; a negative number keeps the random pick.
    public static int _firewood = GameConstant.INVALID;
    public static int _bamboo = GameConstant.INVALID;
    public static int _connect = GameConstant.INVALID;

    private static float _drag_speed;
    private static int _finish_game_type = GameConstant.INVALID;

    /// <summary>The firewood game's own drag speed, known from its first set-up on.</summary>
    public static float? DefaultDragSpeed { get; set; }

    /// <summary>The drag speed that the firewood game uses.</summary>
    public static float DragSpeed
    {
        get => _drag_speed;
        set => _drag_speed = value;
    }

    /// <summary>Unless it is None, this replaces the finishing game of every stage that has one.</summary>
    public static eFinishGameType FinishGameType
    {
        get => (eFinishGameType)_finish_game_type;
        set => _finish_game_type = (int)value;
    }
}
