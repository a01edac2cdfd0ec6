/// <summary>The debug page that sets the chest room's counters and opens it.</summary>
public sealed class DebugMenuChest : DebugMenuBase
{
    private const int MaxCount = 999;

    /// <summary>
    /// These are working copies, filled from the save record in OnCreate. The rows draw and change
    /// the copies, and OnExecute writes one back only when its Vary reports a change.
    /// </summary>
    private static int _chest_num;
    private static int _chest_step_num;
    private static int _chest_continue_num;

    public enum eItem
    {
        Open,
        ChestNum,
        ChestStepNum,
        ChestContinueNum,
        Max,
    }

    protected override void OnCreate()
    {
        Setup(eItem.Max, Name);
        _chest_num = Save.current_chest_num;
        _chest_step_num = Save.chest_step_num;
        _chest_continue_num = Save.chest_continue_step_num;
    }

    protected override void OnDraw()
    {
        DrawButton(eItem.Open, "Open");
        DrawItem(eItem.ChestNum, $"ChestNum : {_chest_num}");
        DrawItem(eItem.ChestStepNum, $"StepNum : {_chest_step_num}");
        DrawItem(eItem.ChestContinueNum, $"Step continued num : {_chest_continue_num}");
    }

    protected override void OnExecute()
    {
        if (IsPressCenterButton(eItem.Open))
            Co.Run(_Open());
        // This changes the record in memory only. On this page SystemSave is called just at the
        // end of _Open.
        if (Vary(eItem.ChestNum, ref _chest_num, 1, 0, MaxCount))
            Save.current_chest_num = _chest_num;

        // The step is an index into the chestRoom rows, so the limit follows the master data: with
        // 5 rows it stays within 0 to 4.
        int last_step = MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1;
        if (Vary(eItem.ChestStepNum, ref _chest_step_num, 1, 0, last_step))
            Save.chest_step_num = _chest_step_num;
        if (Vary(eItem.ChestContinueNum, ref _chest_continue_num, 1, 0, MaxCount))
            Save.chest_continue_step_num = _chest_continue_num;
    }

    /// <summary>What the room gives is saved as it closes, as it is after a run.</summary>
    private static Routine _Open()
    {
        // A room that is already open is closed first, and the routine waits for that before
        // opening it again with the counters now in the record.
        var room = Menus.Chest;
        if (room.isOpen)
            yield return room.Close();
        yield return room.Open();
        yield return room.WaitClose();
        SaveDataHolder.SystemSave();
    }
}
