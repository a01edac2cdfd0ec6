using static SaveData_WorldReward;

/// <summary>Puts right the values of a loaded record that the game could not run on, and leaves all others as they are.</summary>
internal static class SaveRepair
{
    public static void Apply(SystemSaveData record)
    {
        FillMissingParts(record);
        RepairProgress(record);
        RepairSkins(record);
        RepairWorld(record.world);
    }

    private static void FillMissingParts(SystemSaveData record)
    {
        record.username ??= "";
        record.tutorialSuccessfulList ??= [];
        record.world ??= new SaveData_World();
        record.world.worldRewardList = WithoutGaps(record.world.worldRewardList);
        record.skinList = WithoutGaps(record.skinList);
        record.analytics_stage_in = WithoutGaps(record.analytics_stage_in);
        record.analytics_stage_out = WithoutGaps(record.analytics_stage_out);
    }

    private static void RepairProgress(SystemSaveData record)
    {
        Clamp(ref record.stage, 0, MasterDataManager.Require<MasterData_StageTable>().stageTable.Length - 1);
        Clamp(ref record.chest_step_num, 0, MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1);
        Clamp(ref record.last_login_day, 0, SystemSaveData.LoginBonusDays);
        Clamp(ref record.fill_box_progress, 0, 100);
        Clamp(ref record.current_chest_num, 0, int.MaxValue - 1);
        Clamp(ref record.currentTutorialIndex, 0, int.MaxValue - 1);
        for (eStats stat = 0; stat < eStats.Max; stat++)
            Clamp(ref record.StatLevel(stat), 1, IStatTable.Of(stat).MaxLevel);

        record.coinNum = record.coin_num;
        record.rareCoinNum = record.rare_coin;
        record.feverGaugeAmount = Maths.Clamp01(record.feverGaugeAmount);
        if (record.end_game_time < 0 || record.end_game_time > DateTime.MaxValue.AddDays(-1).Ticks)
            record.end_game_time = 0;
    }

    private static void RepairSkins(SystemSaveData record)
    {
        // Entries of unknown skins stay: they harm nothing, and may be another version's.
        MasterData_Skin skins = MasterDataManager.Require<MasterData_Skin>();
        foreach (SaveData_Skin entry in record.skinList)
            entry.type = skins.Find(entry.id)?.type ?? entry.type;

        record.world.worldRewardList.RemoveAll(reward => reward.rewardType switch
        {
            eWorldRewardType.Coin => false,
            eWorldRewardType.Skin => skins.Find(reward.rewardValue) is null,
            _ => true,
        });
    }

    private static void RepairWorld(SaveData_World world)
    {
        // "No world yet" is a sound value only while the boot is still going to set up the first one.
        int lowest = world.IsWorldSelectFlag(0) ? 0 : GameConstant.INVALID;
        int last = GameConstant.settings.MaxWorldNum - 1;
        Clamp(ref world.currentWorldId, lowest, last);
        if (world.nextCandidateWorldId < lowest || world.nextCandidateWorldId > last)
            world.LotteryNextWorld();
    }

    private static List<T> WithoutGaps<T>(List<T>? list) where T : class => list?.FindAll(entry => entry is not null) ?? [];

    private static void Clamp(ref int value, int min, int max) => value = Math.Clamp(value, min, max);
}
