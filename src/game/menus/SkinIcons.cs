/// <summary>Finds the pictures of skins and worlds in the interface atlas. A name that the atlas lacks gives none.</summary>
public static class SkinIcons
{
    /// <summary>Ends the name of a character's or weapon's finer picture, for showing it large.</summary>
    public const string CloseUpSuffix = "CloseUp";

    public static Sprite? Of(MasterData_Skin.Skin? skin) => skin is null ? null : Of(skin.SkinType, skin.resource_id);

    /// <summary>A world's picture is the environment icon of its id.</summary>
    public static Sprite? Of(eSkinType type, int resource_id) => Menus.AtlasSprite($"{PrefixOf(type)}{resource_id:00}");

    public static Sprite? OfSkin(int skin_master_id) => Of(MasterDataManager.Require<MasterData_Skin>().Find(skin_master_id));

    /// <summary>The finer picture, if the skin has one.</summary>
    public static Sprite? CloseUpOf(int skin_master_id) =>
        MasterDataManager.Require<MasterData_Skin>().Find(skin_master_id) is { } skin
            ? OfSkin(PrefixOf(skin.SkinType), skin_master_id, CloseUpSuffix) ?? Of(skin)
            : null;

    /// <summary>For a screen that names the start of its icons' names itself.</summary>
    public static Sprite? OfSkin(string prefix, int skin_master_id, string suffix = "") => Menus.AtlasSprite(
        $"{prefix}{MasterDataManager.Require<MasterData_Skin>().Require(skin_master_id).resource_id:00}{suffix}");

    private static string PrefixOf(eSkinType type) => type switch
    {
        eSkinType.SlashEffect => "trailIcon",
        eSkinType.SpecialSkill => "SpecialIcon",
        eSkinType.Environment => "backgroundIcon",
        eSkinType.Character => "playerSkinIcon",
        eSkinType.Weapon => "weaponIcon",
        _ => "",
    };
}
