namespace Hairsplit.Content;

/// <summary>The weapon rows of the skin table against the rack: a row whose resource the rack doesn't hold is named.</summary>
internal static class WeaponRows
{
    public static IEnumerable<string> Faults() =>
        from each in (MasterDataManager.Get<MasterData_Skin>()?.skin ?? []).Index()
        let skin = each.Item
        where skin.SkinType == eSkinType.Weapon && (skin.resource_id < 1 || skin.resource_id > Weapons.Count)
        select $"The table \"skin\", row {each.Index + 1} (id {skin.id}): \"resource_id\" is {skin.resource_id}, but Rack in "
            + $"Weapons.cs holds {Weapons.Count} weapons: append the weapon's model to Rack, whose places from 1 are the "
            + "resource_ids, or write the place of one that it holds.";
}
