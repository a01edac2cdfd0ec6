/// <summary>The chest room's coin prizes and its pace.</summary>
public sealed class MasterData_ChestRoom : MasterDataTable<MasterData_ChestRoom.ChestRoom>
{
    public ChestRoom[] chestRoom = [];

    protected override ref ChestRoom[] Storage => ref chestRoom;

    /// <summary>One prize, one visit and one step: each column is read on its own.</summary>
    public sealed class ChestRoom : MasterDataRow
    {
        /// <summary>One of the coin prizes that are drawn from all rows.</summary>
        public int coin_amount;

        /// <summary>Added to every coin prize on the visit of this row's position.</summary>
        public int add_coin_amount;

        /// <summary>The videos that the best prize takes at the chest step of this row's position.</summary>
        public int ads_count;
    }
}
