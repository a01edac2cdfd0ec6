/// <summary>The screens that many others reach for. Each is the one shared instance of its pool.</summary>
public static class Menus
{
    /// <summary>
    /// AtlasSprite passes this name to the resource pack; when no atlas comes back, the lookup
    /// there gives null instead of throwing.
    /// </summary>
    public const string AtlasName = "UIAtlas";

    /// <summary>
    /// Nothing is cached here: every read calls Pooled.Rent again with the pool's name, so a pool
    /// that is renamed must have its string changed here too.
    /// </summary>
    public static Menu_InGame InGame => Pooled.Rent<Menu_InGame>("Canvas_InGame");
    public static Menu_Title Title => Pooled.Rent<Menu_Title>("Canvas_Title");
    /// <summary>
    /// Flying coins reach the counter through this as they land, to release a count that waits for
    /// them.
    /// </summary>
    public static Menu_Coin Coin => Pooled.Rent<Menu_Coin>("Canvas_Coin");
    public static Menu_CoinEffect CoinEffect => Pooled.Rent<Menu_CoinEffect>("Canvas_CoinEffect");
    public static Menu_Confetti Confetti => Pooled.Rent<Menu_Confetti>("Canvas_Confetti");
    public static Menu_ChestKey ChestKey => Pooled.Rent<Menu_ChestKey>("Canvas_ChestKey");
    /// <summary>
    /// RewardedVideo reads this twice, to open the ads and then to ask for the reward, so both
    /// reads must give the same instance.
    /// </summary>
    public static Menu_Ads Ads => Pooled.Rent<Menu_Ads>("Canvas_Ads");
    public static Menu_Video Video => Pooled.Rent<Menu_Video>("Canvas_Video");
    public static Menu_Result Result => Pooled.Rent<Menu_Result>("Canvas_Result");
    public static Menu_FillBox FillBox => Pooled.Rent<Menu_FillBox>("Canvas_FillBox");
    /// <summary>
    /// The pool's name follows the screen's type here, not the property.
    /// </summary>
    public static Menu_InGameShop Shop => Pooled.Rent<Menu_InGameShop>("Canvas_InGameShop");
    public static Menu_WorldReward WorldReward => Pooled.Rent<Menu_WorldReward>("Canvas_WorldReward");
    public static Menu_WorldSelect WorldSelect => Pooled.Rent<Menu_WorldSelect>("Canvas_WorldSelect");
    public static Menu_Chest Chest => Pooled.Rent<Menu_Chest>("Canvas_Chest");
    public static Menu_ComeBack ComeBack => Pooled.Rent<Menu_ComeBack>("Canvas_ComeBack");
    public static Menu_LoginBonus LoginBonus => Pooled.Rent<Menu_LoginBonus>("Canvas_LoginBonus");
    public static GalleryController Gallery => Pooled.Rent<GalleryController>("Gallery");
    public static Item_Tutorial Tutorial => Pooled.Rent<Item_Tutorial>("Item_Tutorial");
    public static Item_DamageUI DamageUI => Pooled.Rent<Item_DamageUI>("Item_DamageUI");

    /// <summary>Starts the confetti, without waiting for it.</summary>
    public static void Celebrate() => Co.Run(Confetti.Open());

    /// <summary>None when the interface's atlas has no picture of that name.</summary>
    public static Sprite? AtlasSprite(string name) => ResourcePack.instance.GetAtlas(AtlasName)?.GetSprite(name);
}
