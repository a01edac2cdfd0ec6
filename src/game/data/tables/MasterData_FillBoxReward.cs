/// <summary>The skins that the fill box can give.</summary>
public sealed class MasterData_FillBoxReward : MasterDataTable<MasterData_FillBoxReward.FillBoxReward>
{
    public FillBoxReward[] fillBoxReward = [];

    protected override ref FillBoxReward[] Storage => ref fillBoxReward;

    /// <summary>One candidate.</summary>
    public sealed class FillBoxReward : MasterDataRow
    {
        [SkinId] public int skin_id;
    }
}
