/// <summary>The finishing-game debug page. Its flags last for the process and are never saved.</summary>
public sealed class DebugMenuFirewood : DebugMenuBase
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

    public enum eItem
    {
        DragSpeed,
        Firewood,
        Bamboo,
        Connect,
        FinishGameType,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        if (DefaultDragSpeed is { } usual)
            DrawItem(eItem.DragSpeed, $"drag speed : {usual:f2}→{DragSpeed:f2}");
        DrawItem(eItem.Firewood, _VariantName(FirewoodSlashGame._variants, _firewood));
        DrawItem(eItem.Bamboo, _VariantName(BambooSlashGame._variants, _bamboo));
        DrawItem(eItem.Connect, _VariantName(ConnectSlashGame._variants, _connect));
        DrawItem(eItem.FinishGameType, FinishGameType.ToString());
    }

    protected override void OnExecute()
    {
        Vary(eItem.DragSpeed, ref _drag_speed, 0.01f, 0, 50);
        _VaryChoice(eItem.Firewood, ref _firewood, FirewoodSlashGame._variants.Length);
        _VaryChoice(eItem.Bamboo, ref _bamboo, BambooSlashGame._variants.Length);
        _VaryChoice(eItem.Connect, ref _connect, ConnectSlashGame._variants.Length);
        _VaryChoice(eItem.FinishGameType, ref _finish_game_type, (int)eFinishGameType.Max);
        if (IsPressCenterButton(eItem.FinishGameType))
            Menus.InGame.SetUpFinishGame(FinishGameType);
    }

    private static string _VariantName(string[] variants, int index) => index < 0 ? "Random" : variants[index];

    private void _VaryChoice(eItem item, ref int index, int count) =>
        Vary(item, ref index, 1, GameConstant.INVALID, count - 1, can_loop: true);
}
