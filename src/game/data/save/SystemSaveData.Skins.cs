/*
 * Answers which skins the player owns, wears and can afford, by joining the record's entries in
 * skinList with the rows of the skin and gallery tables. Ownership checks go through FindSkin,
 * which adds an unowned entry where there is none, so even a question such as CanBuyCoin can
 * lengthen skinList and must not run inside a loop over it. UnLockSkin opens an entry and hands
 * its type to SetSkinId, which writes the id that GetSkinId reads back. The tables must be loaded
 * first, and no coins are taken here.
 */
using GalleryPage = MasterData_GalleryLineup.GalleryLineup;
using SkinRow = MasterData_Skin.Skin;

// Owning, equipping and affording skins.
public sealed partial class SystemSaveData
{
    /// <summary>
    /// Filled per type on first request and not refreshed, so a later change to the table's array
    /// does not show in it.
    /// </summary>
    private readonly Dictionary<eSkinType, SkinRow[]> master_skin_dic = [];

    private static MasterData_Skin SkinTable => MasterDataManager.Require<MasterData_Skin>();
    private static GalleryPage[] GalleryPages => MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup;

    /// <summary>The skin's entry, made when it is first asked for. The skin table must have the id.</summary>
    public SaveData_Skin FindSkin(int skin_master_id)
    {
        foreach (SaveData_Skin known in skinList)
        {
            if (known.id == skin_master_id)
                return known;
        }

        // Starts unowned and not new, so that merely asking about a skin grants nothing and flags
        // nothing.
        var entry = new SaveData_Skin { id = skin_master_id, isNew = false, type = SkinTable.Require(skin_master_id).type };
        skinList.Add(entry);
        return entry;
    }

    /// <summary>Gives the player the skin and equips it.</summary>
    public void UnLockSkin(int skin_master_id)
    {
        SaveData_Skin entry = FindSkin(skin_master_id);
        // An owned skin that is unlocked again counts as new again.
        entry.isOpen = entry.isNew = true;
        SetSkinId((eSkinType)entry.type, skin_master_id);
    }

    public int GetSkinId(eSkinType type) => type switch
    {
        eSkinType.SlashEffect => slash_effect_skinId,
        eSkinType.SpecialSkill => special_skill_skinId,
        eSkinType.Environment => environment_skinId,
        eSkinType.Character => chara_skinId,
        eSkinType.Weapon => weapon_skinId,
        _ => GameConstant.INVALID,
    };

    public void SetSkinId(eSkinType type, int id)
    {
        // A type without a case changes nothing, just as GetSkinId answers INVALID for it.
        switch (type)
        {
            case eSkinType.SlashEffect: slash_effect_skinId = id; break;
            case eSkinType.SpecialSkill: special_skill_skinId = id; break;
            case eSkinType.Environment: environment_skinId = id; break;
            case eSkinType.Character: chara_skinId = id; break;
            case eSkinType.Weapon: weapon_skinId = id; break;
        }
    }

    /// <summary>The table row of the equipped skin of that kind.</summary>
    public SkinRow GetEquippedSkin(eSkinType type) => SkinTable.Require(GetSkinId(type));

    /// <summary>That <see cref="LegendarySkin"/> is equipped and its skill is unlocked.</summary>
    public bool HasLegendarySkill(int skin_master_id) =>
        (weapon_skinId == skin_master_id || chara_skinId == skin_master_id) && FindSkin(skin_master_id).isLegendarySkill;

    /// <summary>The resource number of the equipped skin of that kind; 1 when it has none.</summary>
    public int GetReourceIdFromMasterData(eSkinType type) =>
        MasterDataManager.Get<MasterData_Skin>()?.Find(GetSkinId(type)) is { resource_id: >= 0 } row ? row.resource_id : 1;

    public SkinRow[] GetMasterSkinDatas(eSkinType type)
    {
        if (!master_skin_dic.TryGetValue(type, out SkinRow[]? rows))
            master_skin_dic[type] = rows = Array.FindAll(SkinTable.skin, row => row.SkinType == type);
        return rows;
    }

    public int GetSkinTypeCount(eSkinType type) => EntriesOf(type).Count(entry => entry.isOpen);

    public bool IsSkinTypeOpen(eSkinType type) => EntriesOf(type).All(entry => entry.isOpen);

    /// <summary>The skin heads a gallery page whose other skins are not all owned yet.</summary>
    public bool IsSkinLockByGallery(int skin_master_id) =>
        SkinTable.Find(skin_master_id) is not null
        && Array.Find(GalleryPages, each => each.HeadSkinId == skin_master_id) is { } page
        && IsLockSkinInGalleryPage(page);

    /// <summary>
    /// The first id is the page's head, the skin being held back, so it is skipped; ids of 0 or
    /// less are passed over.
    /// </summary>
    public bool IsLockSkinInGalleryPage(GalleryPage page) =>
        page.array_skin_master_id.Skip(1).Any(id => id > 0 && !FindSkin(id).isOpen);

    public bool IsThereCanBreakLock() =>
        GalleryPages.Any(page => !FindSkin(page.HeadSkinId).isOpen && !IsLockSkinInGalleryPage(page));

    public bool IsThereCanBuyCharacterWeaponShopSkin() => SerachForSkinMasterData(CanBuyCharacterWeaponShopSkin) is not null;

    public bool IsThereCanBuyEffectShopSkin() => SerachForSkinMasterData(CanBuyEffectShopSkin) is not null;

    public bool CanBuyCharacterWeaponShopSkin(SkinRow skin) => IsCharacterWeaponShopSkin(skin) && CanBuyCoin(skin);

    public bool IsCharacterWeaponShopSkin(SkinRow skin) =>
        skin is { SkinType: eSkinType.Character or eSkinType.Weapon, Rarity: < eSkinRare.Legend };

    public bool CanBuyEffectShopSkin(SkinRow skin) => IsEffectShopSkin(skin) && CanBuyCoin(skin);

    public bool IsEffectShopSkin(SkinRow skin) => skin.SkinType is eSkinType.SlashEffect or eSkinType.SpecialSkill;

    /// <summary>
    /// The pattern comes first, so null or a skin not sold for coins adds no entry. Having exactly
    /// the price is enough: 500 coins buy a release_count of 500.
    /// </summary>
    public bool CanBuyCoin(SkinRow? skin) =>
        skin is { BuyType: eSkinBuyType.Coin } && !FindSkin(skin.id).isOpen && coin_num >= skin.release_count;

    /// <summary>
    /// The first match in table order, which OnLoaded sorts by resource_id; that makes the lowest
    /// one the starting skin of its kind.
    /// </summary>
    public SkinRow? SerachForSkinMasterData(Predicate<SkinRow> condition) => Array.Find(SkinTable.skin, condition);

    /// <summary>
    /// Goes by the table's type, not the entry's own. An id that the table lacks gives null, which
    /// equals no type, so that entry is left out.
    /// </summary>
    private IEnumerable<SaveData_Skin> EntriesOf(eSkinType type) =>
        skinList.Where(entry => SkinTable.Find(entry.id)?.SkinType == type);
}
