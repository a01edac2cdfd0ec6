/// <summary>The debug page that edits the save record.</summary>
public sealed class DebugMenuSaveData : DebugMenuBase
{
    /// <summary>
    /// A skin's ID, not an index into the rows, unlike the numbers on the skin page.
    /// </summary>
    private static int _skin_id = 1;

    private MasterData_Skin _skin_data = null!;

    /// <summary>
    /// Looked up on each use and not kept in a field, since _DeleteSave replaces the whole record
    /// while the page is in use.
    /// </summary>
    private static SystemSaveData systemData => Save;

    public enum eItem
    {
        Delete,
        Coin,
        RareCoin,
        PlayCount,
        Stage,
        UnLockSkin,
        AllUnLockSkin,
        UnlockAllSkill,
        Max,
    }

    protected override void OnCreate()
    {
        Setup(eItem.Max, Name);
        _skin_data = MasterDataManager.Require<MasterData_Skin>();
    }

    protected override void OnDraw()
    {
        DrawButton(eItem.Delete, "Save Delete");
        DrawItem(eItem.Coin, $"Coin : {systemData.coin_num}");
        DrawItem(eItem.RareCoin, $"Key : {systemData.rare_coin}");
        DrawItem(eItem.PlayCount, $"PlayCount : {systemData.play_count}");
        DrawItem(eItem.Stage, $"Stage : {MasterData_StageTable.IdAt(systemData.stage)}");
        DrawItem(eItem.UnLockSkin, $"Unlock Skin ID [ {_skin_id:0} ]");
        DrawButton(eItem.AllUnLockSkin, "Unlock All Skins");
        DrawButton(eItem.UnlockAllSkill, "Unlock All Skills");
    }

    protected override void OnExecute()
    {
        // Deletion comes first, so the rows below work on the new record in the same pass.
        if (IsPressCenterButton(eItem.Delete))
            _DeleteSave();

        GameSettings settings = GameConstant.settings;
        // Vary changes the record's own field. Coins, keys and play count are not saved here,
        // while the Stage row saves at once and rebuilds the stage.
        Vary(eItem.Coin, ref systemData.coin_num, 1000, 1, settings.MaxCoinNum, can_loop: true);
        Vary(eItem.RareCoin, ref systemData.rare_coin, 1, 0, settings.MaxRareCoinNum, can_loop: true);
        Vary(eItem.PlayCount, ref systemData.play_count, 1, 1, 999999, can_loop: true);
        if (Vary(eItem.Stage, ref systemData.stage, 1, 0, settings.MaxStageNum - 1, can_loop: true))
        {
            SaveDataHolder.SystemSave();
            Menus.InGame.RebuildStage();
        }

        // The row runs through every number up to the highest ID, and some may have no skin. With
        // IDs 1, 2 and 5 it can stand on 3, where Find returns null and a press does nothing.
        Vary(eItem.UnLockSkin, ref _skin_id, 1, 1, _skin_data.skin.Max(skin => skin.id), can_loop: true);
        if (IsPressCenterButton(eItem.UnLockSkin) && _skin_data.Find(_skin_id) is not null)
            _SaveAfter(systemData.UnLockSkin, [_skin_id]);
        if (IsPressCenterButton(eItem.AllUnLockSkin))
            _SaveAfter(systemData.UnLockSkin, [.. _skin_data.skin.Select(skin => skin.id)]);
        if (IsPressCenterButton(eItem.UnlockAllSkill))
            _SaveAfter(id => systemData.FindSkin(id).OpenLegendarySkill(), LegendarySkin.All);
    }

    /// <summary>
    /// Applies the change to each ID in turn and saves once at the end, so unlocking all skins
    /// costs a single save.
    /// </summary>
    private static void _SaveAfter(Action<int> change, ReadOnlySpan<int> skin_ids)
    {
        foreach (int id in skin_ids)
            change(id);
        SaveDataHolder.SystemSave();
    }

    /// <summary>The game goes on with the new record, so that gets all that a first launch would give it.</summary>
    private static void _DeleteSave()
    {
        // The order matters: the new record must be in place before the calls that fill it or set
        // the game up from it. Saving after them stores what they put in, and clearing the
        // preferences last also removes any that these steps wrote.
        SaveDataHolder.system_data = new SystemSaveData();
        systemData.OnLoaded();
        Part_Main.SetupSaveWorldData();
        Part_Main.RegisterWorldResources();
        Cleaner.instance.SetUp(Menus.Tutorial);
        SaveDataHolder.SystemSave();
        Preferences.DeleteAll();
    }
}
