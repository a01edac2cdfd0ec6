/*
 * Shows the rewards held in the save's world record and grants them when the player moves on. Open
 * turns the list into rows through Setup; OnClickNext grants from the record itself, not from the
 * rows, and then closes. Close tears the rows down last, so they stay in view until the screen is
 * gone.
 */
using static SaveData_WorldReward;

/// <summary>Hands out the rewards that were promised when the cleared world was picked.</summary>
public sealed class Menu_WorldReward : MenuBase
{
    internal WorldRewardRows _rows = new();
    internal Tween[] grow_tween = [];

    private static SaveData_World WorldRecord => Save.world;

    public override Routine Initialize()
    {
        _rows.Initialize();
        yield return base.Initialize();
    }

    /// <summary>With nothing promised, the screen stays closed.</summary>
    public override Routine Open()
    {
        // Leaving when already open also keeps Setup from adding the rows twice.
        if (!WorldRecord.isExistsReward || isOpen)
            yield break;

        Setup();
        TweenUtility.PlayForward(grow_tween);
        Menus.Celebrate();
        SetBlockInput(true);
        yield return base.Open();
        SetBlockInput(false);
        if (DebugMenuInGame.IsAutoPlay)
            OnClickNext();
    }

    public override Routine Close()
    {
        yield return base.Close();
        TearDown();
    }

    public void Setup()
    {
        foreach (SaveData_WorldReward reward in WorldRecord.worldRewardList)
            AddReward(reward.rewardType, reward.rewardValue);
    }

    public void AddReward(eWorldRewardType reward_type, int reward_value) => _rows.Add(reward_type, reward_value);

    public void TearDown() => _rows.TearDown();

    public void Unuse(Item_WorldClearReward? row) => _rows.Unuse(row);

    public void OnClickNext()
    {
        // Ignores clicks once closing has begun. The list stays in the record, so a second click
        // would otherwise grant it again.
        if (!isOpenWithoutClosing)
            return;

        GiveAllReward();
        Co.Run(Close());
    }

    /// <summary>The list stays in the record until the next pick replaces it.</summary>
    public void GiveAllReward()
    {
        foreach (SaveData_WorldReward reward in WorldRecord.worldRewardList)
        {
            // Rewards of any other type are passed over.
            if (reward.rewardType == eWorldRewardType.Skin)
                GiveSkinReward(reward.rewardValue);
            else if (reward.rewardType == eWorldRewardType.Coin)
                GiveCoinReward(reward.rewardValue);
        }
    }

    public void GiveCoinReward(int coin_num) => WorldRecord.AddCoinReward(coin_num);

    public void GiveSkinReward(int skin_master_id) => WorldRecord.AddSkinReward(skin_master_id);
}
