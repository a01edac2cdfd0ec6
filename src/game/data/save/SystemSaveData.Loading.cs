// What happens to a record between its file and the game.
public sealed partial class SystemSaveData
{
    /// <summary>The load changed a value that the game could not run on. Not stored.</summary>
    internal bool was_put_right;

    /// <summary>
    /// Readies a freshly loaded record: the first skin of each kind is always owned, and a new player wears those.
    /// </summary>
    public void OnLoaded()
    {
        SkinTable.skin = [.. SkinTable.skin.OrderBy(row => row.resource_id)];

        // The game writes a record without skin entries only before its first run, and then it is a new record. A null
        // list, or a missing one beside progress, is damage to mend and no reason to start over.
        // A stage that has moved in the table is found again before the record is taken as read: that mends nothing.
        FindStageAgain();
        byte[] as_read = ToBytes();
        bool is_first_run = skinList is [] && as_read.AsSpan().SequenceEqual(new SystemSaveData().ToBytes());
        SaveRepair.Apply(this);
        if (is_first_run)
            StartAfresh();

        for (eSkinType type = 0; type < eSkinType.Max; type++)
        {
            if (SerachForSkinMasterData(row => row.SkinType == type) is not { } first)
                continue;

            FindSkin(first.id).isOpen = true;
            if (is_first_run || SkinTable.Find(GetSkinId(type))?.SkinType != type)
                SetSkinId(type, first.id);

            // Only a skin that the player owns can be worn, even where the list of skins has been lost.
            FindSkin(GetSkinId(type)).isOpen = true;
        }

        was_put_right = !is_first_run && !as_read.AsSpan().SequenceEqual(ToBytes());

        if (!world.IsWorldSelectFlag(GameConstant.settings.MaxWorldNum - 1))
            world.LotteryNextWorld();
    }

    private void StartAfresh()
    {
        environment_skinId = chara_skinId = weapon_skinId = slash_effect_skinId = special_skill_skinId = 1;
        currentTutorialIndex = skinBuyCount = reward_order = stage = 0;
        current_chest_num = chest_step_num = chest_continue_step_num = 0;
        game_startup_count = 1;
        cpsquare_show_timing = GameConstant.settings.ShowCPSquareInterval;
    }
}
