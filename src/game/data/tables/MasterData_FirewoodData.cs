/// <summary>The layouts of the firewood game; one is drawn for each game.</summary>
public sealed class MasterData_FirewoodData : MasterDataTable<MasterData_FirewoodData.FirewoodData>
{
    public FirewoodData[] firewoodData = [];

    protected override ref FirewoodData[] Storage => ref firewoodData;

    /// <summary>One layout.</summary>
    public sealed class FirewoodData : MasterDataRow
    {
        /// <summary>The pattern number of each log group.</summary>
        public int[] array_pattern = [];
    }
}
