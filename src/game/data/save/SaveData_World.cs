using static SaveData_WorldReward;

/// <summary>Which worlds the player has chosen, which comes next, and the rewards that wait at this one's end.</summary>
public sealed class SaveData_World : SaveDataBase
{
    public int currentWorldId = GameConstant.INVALID;
    public int nextCandidateWorldId = GameConstant.INVALID;

    /// <summary>Bit w is set once world w has been chosen.</summary>
    public int worldSelectFlag;

    public int worldFlag;
    public List<SaveData_WorldReward> worldRewardList = [];

    /// <summary>Bit numbers in <see cref="worldFlag"/>.</summary>
    public enum eWorldFlag
    {
        GorgeousReward,
    }

    public bool isExistsReward => worldRewardList.Count > 0;

    public void SetWorldId(int world_id)
    {
        currentWorldId = world_id;
        SetWorldSelectFlag(world_id, true);
    }

    public void SetNextWorldId(int next_world_id) => nextCandidateWorldId = next_world_id;

    /// <summary>Offers the last world first, then the unvisited ones in order, then any but the current one.</summary>
    public void LotteryNextWorld()
    {
        int last = GameConstant.settings.MaxWorldNum - 1;
        nextCandidateWorldId = Enumerable.Range(0, last).Prepend(last)
            .FirstOrDefault(world => !IsWorldSelectFlag(world), GameConstant.INVALID);
        if (nextCandidateWorldId != GameConstant.INVALID)
            return;

        int drawn = Rng.Range(0, last);
        nextCandidateWorldId = drawn >= currentWorldId ? drawn + 1 : drawn;
    }

    public void SetGorgeousReward() => SetWorldFlag(eWorldFlag.GorgeousReward, true);

    public void SetNormalReward() => SetWorldFlag(eWorldFlag.GorgeousReward, false);

    public bool IsGorgeousReward() => IsWorldFlag(eWorldFlag.GorgeousReward);

    public void SetWorldSelectFlag(int world, bool is_enable) => BitSet.Set(ref worldSelectFlag, world, is_enable);

    public bool IsWorldSelectFlag(int world) => BitSet.Has(worldSelectFlag, world);

    public void SetWorldFlag(eWorldFlag flag, bool is_enable) => BitSet.Set(ref worldFlag, (int)flag, is_enable);

    public bool IsWorldFlag(eWorldFlag flag) => BitSet.Has(worldFlag, (int)flag);

    /// <summary>The skin waits at this world's end, so nothing else should offer it.</summary>
    public bool IsRewardSkin(int skin_master_id) =>
        worldRewardList.Exists(reward => reward.rewardType == eWorldRewardType.Skin && reward.rewardValue == skin_master_id);

    public void ClearWorldReward() => worldRewardList.Clear();

    /// <summary>Puts a reward on the waiting list; it grants nothing.</summary>
    public void AddReward(SaveData_WorldReward? reward)
    {
        if (reward is not null)
            worldRewardList.Add(reward);
    }

    public void AddRewards(IEnumerable<SaveData_WorldReward?>? reward_list)
    {
        foreach (SaveData_WorldReward? reward in reward_list ?? [])
            AddReward(reward);
    }

    /// <summary>Grants a reward to the game's record at once; the waiting list is not touched.</summary>
    public void AddReward(eWorldRewardType type, int value)
    {
        SystemSaveData record = SaveDataHolder.system_data;
        if (type == eWorldRewardType.Skin)
        {
            SaveData_Skin entry = record.FindSkin(value);
            entry.isOpen = true;
            record.SetSkinId((eSkinType)entry.type, value);
        }
        else if (type == eWorldRewardType.Coin)
        {
            if (Menus.Coin.isOpen)
                Co.Run(Menus.Coin.UpdateCoinUI(record.coin_num, value, immediate: true));
            record.AddCoinNum(value);
        }
    }

    public void AddSkinReward(int skin_master_id) => AddReward(eWorldRewardType.Skin, skin_master_id);

    public void AddCoinReward(int coin_num) => AddReward(eWorldRewardType.Coin, coin_num);
}
