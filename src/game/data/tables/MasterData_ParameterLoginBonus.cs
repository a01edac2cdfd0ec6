/// <summary>The prizes of the login bonus, day by day.</summary>
public sealed class MasterData_ParameterLoginBonus : MasterDataTable<MasterData_ParameterLoginBonus.ParameterLoginBonus>
{
    public ParameterLoginBonus[] loginBonus = [];

    protected override ref ParameterLoginBonus[] Storage => ref loginBonus;

    /// <summary>One day's prize.</summary>
    public sealed class ParameterLoginBonus : MasterDataRow
    {
        /// <summary>Negative for coins, otherwise a skin.</summary>
        public int bonus_type;

        public int coin_count;

        /// <summary>The first element is the skin of a skin prize.</summary>
        [SkinId] public int[] array_skin_master_id = [];
    }
}
