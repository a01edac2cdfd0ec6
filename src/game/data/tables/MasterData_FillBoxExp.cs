/// <summary>How fast the fill box fills.</summary>
public sealed class MasterData_FillBoxExp : MasterDataTable<MasterData_FillBoxExp.FillBoxExp>
{
    public FillBoxExp[] fillBoxExp = [];

    protected override ref FillBoxExp[] Storage => ref fillBoxExp;

    /// <summary>The pace of one box.</summary>
    public sealed class FillBoxExp : MasterDataRow
    {
        /// <summary>The number of boxes opened so far.</summary>
        public int open_num;

        /// <summary>What a won stage adds, in percent.</summary>
        public int add_progress;
    }
}
