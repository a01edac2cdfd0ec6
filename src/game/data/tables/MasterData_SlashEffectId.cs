/// <summary>The particle of each slash-effect skin; a row's position is the skin's resource number.</summary>
public sealed class MasterData_SlashEffectId : MasterDataTable<MasterData_SlashEffectId.SlashEffectId>
{
    public SlashEffectId[] slashEffectId = [];

    protected override ref SlashEffectId[] Storage => ref slashEffectId;

    /// <summary>One particle colour.</summary>
    public sealed class SlashEffectId : MasterDataRow
    {
        /// <summary>An <see cref="eSlashEffectType"/>.</summary>
        public int effect_type;
    }
}
