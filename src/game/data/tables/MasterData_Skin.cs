/// <summary>Everything that can be collected. Loading the save record sorts the rows by resource number.</summary>
public sealed class MasterData_Skin : MasterDataTable<MasterData_Skin.Skin>
{
    public Skin[] skin = [];

    protected override ref Skin[] Storage => ref skin;

    /// <summary>One skin.</summary>
    public sealed class Skin : MasterDataRow
    {
        [KindOf(typeof(eSkinType))] public int type;
        [KindOf(typeof(eSkinBuyType))] public int skin_buy_type;

        /// <summary>The price in coins.</summary>
        public int release_count;

        /// <summary>The number of the skin's model, material and icon within its kind.</summary>
        public int resource_id;

        [KindOf(typeof(eSkinRare))] public int rare;

        /// <summary>The place in its tab of the skin list.</summary>
        public int sort;

        /// <summary>The hits that one cut with a weapon counts for on a numbered block.</summary>
        public int power;

        /// <summary>What a weapon adds to the fever gauge with each cut, in percent.</summary>
        public int charge;

        /// <summary>A weapon's coin bonus, in steps of 3 %.</summary>
        public int earnings;

        public eSkinType SkinType => (eSkinType)type;
        public eSkinBuyType BuyType => (eSkinBuyType)skin_buy_type;
        public eSkinRare Rarity => (eSkinRare)rare;

        /// <summary>A copy of the row that is sold in another way.</summary>
        public Skin SoldFor(eSkinBuyType buy_type)
        {
            var copy = (Skin)MemberwiseClone();
            copy.skin_buy_type = (int)buy_type;
            return copy;
        }
    }
}
