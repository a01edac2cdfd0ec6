/// <summary>Which models and effects stand for the skins that the player wears.</summary>
public static class EquippedSkins
{
    public static int ResourceNumber(eSkinType type) => Save.GetReourceIdFromMasterData(type);

    /// <summary>The pool name of the equipped skin's model or effect.</summary>
    public static string PoolName(string prefix, eSkinType type) => $"{prefix}{ResourceNumber(type):00}";

    public static SkinBase.eMaterialType MaterialType(eSkinType type) =>
        Save.FindSkin(Save.GetSkinId(type)).isGold ? SkinBase.eMaterialType.Gold : SkinBase.eMaterialType.Default;

    public static SkinWeapon RentWeapon() => Pooled.RentActive<SkinWeapon>(PoolName("SkinWeapon", eSkinType.Weapon));
}
