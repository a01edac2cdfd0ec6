/*
 * Edits one draft reward on two rows, and on a button adds a copy of it to the save, clears the
 * saved rewards, or opens or closes the reward screen. OnDraw only shows the draft. OnExecute
 * changes it first and handles the buttons afterwards, so Add takes the values as just edited.
 */
using static SaveData_WorldReward;

/// <summary>The debug page that edits the pending world rewards and opens their screen.</summary>
public sealed class DebugMenuWorldReward : DebugMenuBase
{
    private readonly SaveData_WorldReward _reward = new(eWorldRewardType.Coin, 100);

    private static Menu_WorldReward RewardScreen => Menus.WorldReward;

    public enum eItem
    {
        RewardType,
        RewardValue,
        Add,
        Clear,
        Open,
        Close,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawItem(eItem.RewardType, _reward.rewardType.ToString());
        DrawItem(eItem.RewardValue, _reward.rewardValue.ToString());
        // Captions are the member names, so a button placed between Add and Max is drawn without
        // more code; OnExecute must still handle it.
        for (eItem item = eItem.Add; item < eItem.Max; item++)
            DrawButton(item, item.ToString());
    }

    protected override void OnExecute()
    {
        _reward.rewardType = VaryEnum(eItem.RewardType, _reward.rewardType, eWorldRewardType.Coin, eWorldRewardType.Skin, true);
        Vary(eItem.RewardValue, ref _reward.rewardValue, 1, 0, 99999, can_loop: true);
        if (IsPressCenterButton(eItem.Add))
            _Add();
        if (IsPressCenterButton(eItem.Clear))
            Save.world.ClearWorldReward();
        if (IsPressCenterButton(eItem.Close))
            Co.Run(RewardScreen.Close());
        if (IsPressCenterButton(eItem.Open))
            Co.Run(RewardScreen.Open());
    }

    /// <summary>
    /// Saves a new object because the page goes on editing _reward, and a shared one could change
    /// after it was added.
    /// </summary>
    private void _Add()
    {
        var skins = MasterDataManager.Require<MasterData_Skin>();
        // Only for a skin is the value an id to look up; other types go in unchecked.
        if (_reward.rewardType == eWorldRewardType.Skin && skins.Find(_reward.rewardValue) is null)
            DebugMenuLog.AddWarrning($"There is no skin {_reward.rewardValue}.");
        else
            Save.world.AddReward(new SaveData_WorldReward(_reward.rewardType, _reward.rewardValue));
    }
}
