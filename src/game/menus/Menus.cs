/// <summary>The screens that many others reach for. Each is the one shared instance of its pool.</summary>
public static class Menus
{
    public static Menu_InGame InGame => Rent<Menu_InGame>("Canvas_InGame");
    public static Menu_Title Title => Rent<Menu_Title>("Canvas_Title");
    public static Menu_Coin Coin => Rent<Menu_Coin>("Canvas_Coin");
    public static Menu_CoinEffect CoinEffect => Rent<Menu_CoinEffect>("Canvas_CoinEffect");
    public static Menu_Confetti Confetti => Rent<Menu_Confetti>("Canvas_Confetti");
    public static Menu_ChestKey ChestKey => Rent<Menu_ChestKey>("Canvas_ChestKey");
    public static Menu_Ads Ads => Rent<Menu_Ads>("Canvas_Ads");

    public static T Rent<T>(string pool) where T : class => ResourcePack.instance.RentRequired<T>(pool);

    /// <summary>Starts the confetti, without waiting for it.</summary>
    public static void Celebrate() => Co.Run(Confetti.Open());

    /// <summary>None when the interface's atlas has no picture of that name.</summary>
    public static Sprite? AtlasSprite(string name) => ResourcePack.instance.GetAtlas("UIAtlas")?.GetSprite(name);
}
