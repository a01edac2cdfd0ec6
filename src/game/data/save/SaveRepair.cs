using static SaveData_WorldReward;

/// <summary>Puts right the values of a loaded record that the game could not run on, and leaves all others as they are.</summary>
internal static class SaveRepair
{
    /// <summary>How far ahead of the clock the latest login may lie. A clock that once ran fast holds back no gift.</summary>
    private static readonly TimeSpan LoginLead = TimeSpan.FromDays(1);

    public static void Apply(SystemSaveData record)
    {
        FillMissingParts(record);
        RepairProgress(record);
        RepairCounters(record);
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
        Clamp(ref record.arrival_max_stage, 0, GameConstant.settings.MaxStageNum);
        Clamp(ref record.chest_step_num, 0, MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1);
        Clamp(ref record.last_login_day, 0, SystemSaveData.LoginBonusDays);
        Clamp(ref record.fill_box_progress, 0, 100);
        Clamp(ref record.currentTutorialIndex, 0, int.MaxValue - 1);
        for (eStats stat = 0; stat < eStats.Max; stat++)
            Clamp(ref record.StatLevel(stat), 1, IStatTable.Of(stat).MaxLevel);

        record.coinNum = record.coin_num;
        record.rareCoinNum = record.rare_coin;
        record.feverGaugeAmount = Maths.Clamp01(record.feverGaugeAmount);
        NotBelowZero(ref record.option_flag);
        if (record.end_game_time < 0)
            record.end_game_time = 0;
        else if (record.end_game_time > (Clock.Now + LoginLead).Ticks)
            record.end_game_time = Clock.Now.Ticks;
    }

    /// <summary>Counters count up from 0, and countdowns start again once they are through.</summary>
    private static void RepairCounters(SystemSaveData record)
    {
        NotBelowZero(ref record.play_count);
        NotBelowZero(ref record.game_startup_count);
        NotBelowZero(ref record.bombDefeatNum);
        NotBelowZero(ref record.bossDefeatNum);
        NotBelowZero(ref record.skinBuyCount);
        NotBelowZero(ref record.fill_box_open_num);
        NotBelowZero(ref record.reward_order);
        NotBelowZero(ref record.chest_continue_step_num);
        NotBelowZero(ref record.current_chest_num);

        GameSettings settings = GameConstant.settings;
        Clamp(ref record.ad_play_timing, 0, settings.InstAdInterval + 1);
        Clamp(ref record.cpsquare_show_timing, 0, settings.ShowCPSquareInterval + 2);
    }

    private static void RepairSkins(SystemSaveData record)
    {
        // Entries of unknown skins stay: they harm nothing, and may be another version's. No skin has an id below 1, so
        // such an entry is what is left of another.
        MasterData_Skin skins = MasterDataManager.Require<MasterData_Skin>();
        var first_of = new Dictionary<int, SaveData_Skin>();
        foreach (SaveData_Skin entry in record.skinList.Where(entry => entry.id > 0))
        {
            entry.type = skins.Find(entry.id)?.type ?? entry.type;
            NotBelowZero(ref entry.skinFlag);
            if (first_of.TryAdd(entry.id, entry))
                continue;

            // No version writes two entries for one skin: together they hold what either grants.
            SaveData_Skin first = first_of[entry.id];
            first.isOpen |= entry.isOpen;
            first.skinFlag |= entry.skinFlag;
            first.openCount = Math.Max(first.openCount, entry.openCount);
        }

        record.skinList = [.. first_of.Values];
        record.world.worldRewardList = [.. record.world.worldRewardList.Where(reward => reward.rewardType switch
        {
            eWorldRewardType.Coin => true,
            eWorldRewardType.Skin => skins.Find(reward.rewardValue) is not null,
            _ => false,
        }).DistinctBy(reward => reward.rewardType)];
    }

    private static void RepairWorld(SaveData_World world)
    {
        // A world promises at most a skin and some coins, never more coins than the richest card offers.
        foreach (SaveData_WorldReward reward in world.worldRewardList)
        {
            if (reward.rewardType == eWorldRewardType.Coin)
                Clamp(ref reward.rewardValue, 0, GameConstant.settings.WorldClearGorgeousRewardCoinMax);
        }

        // The boot sets up the first world and marks it with bit 0 before any world can be chosen, so a record that holds a
        // world has been through that. Without the mark, every launch would set up the first world again.
        int last = GameConstant.settings.MaxWorldNum - 1;
        NotBelowZero(ref world.worldSelectFlag);
        NotBelowZero(ref world.worldFlag);
        bool is_in_world = world.currentWorldId >= 0 && world.currentWorldId <= last;
        if (world.worldSelectFlag > 0 || is_in_world)
            world.SetWorldSelectFlag(0, true);
        if (is_in_world)
            world.SetWorldSelectFlag(world.currentWorldId, true);

        // "No world yet" is a sound value only while the boot is still going to set up the first one.
        int lowest = world.IsWorldSelectFlag(0) ? 0 : GameConstant.INVALID;
        Clamp(ref world.currentWorldId, lowest, last);
        if (world.nextCandidateWorldId < lowest || world.nextCandidateWorldId > last)
            world.LotteryNextWorld();
    }

    private static List<T> WithoutGaps<T>(List<T>? list) where T : class => list?.FindAll(entry => entry is not null) ?? [];

    private static void Clamp(ref int value, int min, int max) => value = Math.Clamp(value, min, max);

    private static void NotBelowZero(ref int value) => value = Math.Max(value, 0);
}
