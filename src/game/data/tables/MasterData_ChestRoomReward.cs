/// <summary>The skins that the chest room's best prize can be.</summary>
public sealed class MasterData_ChestRoomReward : MasterDataTable<MasterData_ChestRoomReward.ChestRoomReward>
{
    public ChestRoomReward[] chestRoomReward = [];

    protected override ref ChestRoomReward[] Storage => ref chestRoomReward;

    /// <summary>One candidate.</summary>
    public sealed class ChestRoomReward : MasterDataRow
    {
        [SkinId] public int skin_id;
    }
}
