/// <summary>What each world's guns fire; the row at position p fills bullet slot p + 1.</summary>
public sealed class MasterData_WorldBulletTable : MasterDataTable<MasterData_WorldBulletTable.WorldBulletTable>
{
    public WorldBulletTable[] worldBulletTable = [];

    protected override ref WorldBulletTable[] Storage => ref worldBulletTable;

    /// <summary>One bullet slot.</summary>
    public sealed class WorldBulletTable : MasterDataRow
    {
        /// <summary>The bullet kind, by world id.</summary>
        public int[] array_world_bullet = [];
    }
}
