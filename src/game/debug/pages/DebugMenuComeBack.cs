/// <summary>The debug page that pretends the player has been away, and opens the come-back earnings.</summary>
public sealed class DebugMenuComeBack : DebugMenuBase
{
    private int _hours = 1;

    public enum eItem
    {
        StageID,
        Hours,
        Open,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawItem(eItem.Hours, $"Hours : {_hours}");
        DrawButton(eItem.Open, "Open");
    }

    protected override void OnExecute()
    {
        Vary(eItem.Hours, ref _hours, 1, 0, 24, can_loop: true);
        if (!IsPressCenterButton(eItem.Open))
            return;

        Save.end_game_time = Clock.Now.Date.AddHours(Clock.Now.Hour - _hours).Ticks;
        Co.Run(Menus.ComeBack.Open(is_check: true));
    }
}
