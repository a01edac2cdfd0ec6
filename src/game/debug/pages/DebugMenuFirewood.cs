public sealed partial class DebugMenuFirewood : DebugMenuBase
{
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
