/// <summary>The debug page that opens the result screen with a made-up outcome.</summary>
public sealed class DebugMenuResult : DebugMenuBase
{
    /// <summary>
    /// Serves both as the upper end of the Cut row and as the cutMax of the made-up result, so
    /// cutNum cannot pass it.
    /// </summary>
    private const int CutMax = 20;

    private int _stage_position;
    private bool _is_win = true;
    private int _cut_num;
    private Routine? _opening;

    private static Menu_Result ResultScreen => Menus.Result;

    public enum eItem
    {
        StageID,
        Win,
        InGameShop,
        Cut,
        Open,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        // The field is a position in the stage table, and IdAt turns it into the ID shown. The
        // result screen is given the position.
        DrawItem(eItem.StageID, $"StageID : {MasterData_StageTable.IdAt(_stage_position)}");
        DrawButton(eItem.Win, _is_win ? "Win" : "Lose");
        DrawItem(eItem.InGameShop, $"Shop Rate: {GameConstant.settings.InGameShopRate:0.00}");
        DrawItem(eItem.Cut, $"CutNum : {_cut_num}");
        DrawButton(eItem.Open, "Open");
    }

    protected override void OnExecute()
    {
        GameSettings settings = GameConstant.settings;
        Vary(eItem.StageID, ref _stage_position, 1, 0, settings.MaxStageNum - 1, can_loop: true);
        Vary(eItem.Win, ref _is_win);
        // The reference goes straight to the shared settings, so a new rate holds for whatever
        // else reads them, not just for this page.
        Vary(eItem.InGameShop, ref settings.InGameShopRate, 0.1f, 0, 1);
        Vary(eItem.Cut, ref _cut_num, 1, 0, CutMax, can_loop: true);
        // The routine is checked as well as the screen, so a second press cannot start another
        // opening while the first still runs.
        if (!IsPressCenterButton(eItem.Open) || _opening.IsRun() || ResultScreen.isOpen)
            return;

        // The shop is drawn by lot at each opening: at a rate of 0.3, a random value of 0.2 shows
        // it and 0.5 does not.
        _opening = Co.Run(ResultScreen.Open(new Menu_Result.ResultData
        {
            stagePosition = _stage_position,
            isWin = _is_win,
            showInGameShop = Rng.Value < settings.InGameShopRate,
            cutNum = _cut_num,
            cutMax = CutMax,
        }));
    }
}
