/// <summary>A reward that comes with a world: coins, or a skin by its id.</summary>
public sealed class SaveData_WorldReward(SaveData_WorldReward.eWorldRewardType type, int value) : SaveDataBase
{
    public eWorldRewardType rewardType = type;
    public int rewardValue = value;

    public SaveData_WorldReward()
        : this(eWorldRewardType.Coin, 0)
    {
    }

    public enum eWorldRewardType
    {
        Coin,
        Skin,
        Max,
    }
}
