/// <summary>The panel beside the tiles: a weapon's three bars, a legend's skill, and the buy button.</summary>
public sealed class WeaponStats : Component
{
    private const string SkillPlacement = "Skill";
    private const float EmptyBarWidth = 3;

    /// <summary>The share of a full bar that one point of a stat takes.</summary>
    private const float BarPerPoint = 0.2f;

    internal Vector2 max_size;

    /// <summary>Each bar's parent is its row.</summary>
    internal UiRect power = null!, charge = null!, earnings = null!;

    internal SceneObject unlockSkill = null!;

    /// <summary>The badges, in the order of <see cref="LegendarySkin.All"/>.</summary>
    internal SceneObject[] skills = [];

    /// <summary>What the unlock button says of each skill, in the same order.</summary>
    internal SceneObject[] _skill_offers = [];

    internal eSkinType skin_type = eSkinType.Weapon;

    /// <summary>By <see cref="eSkinBuyType"/>.</summary>
    internal SceneObject[] _cost_roots = [];

    internal SceneObject _unlock_cost_root = null!;
    internal Label _cost_coin_text = null!;

    /// <summary>Say what there is to know of a skin that has no button here: that it is worn, or that it is not sold.</summary>
    internal SceneObject _worn_mark = null!, _not_for_sale_mark = null!;

    /// <summary>The skin on show; none for a key, or before the first.</summary>
    public MasterData_Skin.Skin? ShownSkin { get; private set; }

    /// <summary>Shows the skin that the record names for that kind, which during a preview is the previewed one.</summary>
    public void SetUpSkin(eSkinType type) => SetUpSkin(Save.GetEquippedSkin(type));

    public void SetUpSkin(MasterData_Skin.Skin skin)
    {
        ShownSkin = skin;
        skin_type = skin.SkinType;
        SaveData_Skin entry = Save.FindSkin(skin.id);
        if (skin_type is eSkinType.Character or eSkinType.Weapon)
        {
            _ShowBars(skin_type == eSkinType.Weapon ? skin : null);
            _ShowOnly(skills, entry.isLegendarySkill ? skin.id : GameConstant.INVALID);
            _ShowOnly(_skill_offers, skin.id);
            unlockSkill.SetActive(skin.Rarity == eSkinRare.Legend && !entry.isLegendarySkill);
            unlockSkill.Require<Button>().Interactable = entry.isOpen;
        }

        _ShowPrice(entry.isOpen ? eSkinBuyType.None : skin.BuyType, skin.release_count);
        bool is_skill_shown = unlockSkill.IsActiveSelf || Array.Exists(skills, badge => badge.IsActiveSelf);
        _worn_mark.SetActive(!is_skill_shown && entry.isOpen && Save.GetSkinId(skin_type) == skin.id);
        _not_for_sale_mark.SetActive(!is_skill_shown && !entry.isOpen && skin.BuyType == eSkinBuyType.None);
    }

    /// <summary>Without a cost above 0, the key is paid with a video.</summary>
    public void SetUpKey(bool isOpen, int cost)
    {
        ShownSkin = null;
        _ShowBars(null);
        _ShowOnly(skills, GameConstant.INVALID);
        unlockSkill.SetActive(false);
        _ShowPrice(isOpen ? eSkinBuyType.None : cost > 0 ? eSkinBuyType.Coin : eSkinBuyType.Ads, cost);
        _worn_mark.SetActive(false);
        _not_for_sale_mark.SetActive(false);
    }

    public void OnClickUnlockSkill() => RewardedVideo.Request(SkillPlacement, () => Co.Run(UnlockSkill()));

    public Routine UnlockSkill()
    {
        int id = Save.GetSkinId(skin_type);
        Save.FindSkin(id).OpenLegendarySkill();
        unlockSkill.SetActive(false);
        _ShowOnly(skills, id);
        SaveDataHolder.SystemSave();
        Menus.Celebrate();
        yield break;
    }

    private void _ShowBars(MasterData_Skin.Skin? weapon)
    {
        _ShowBar(power, weapon?.power);
        _ShowBar(charge, weapon?.charge);
        _ShowBar(earnings, weapon?.earnings);
    }

    private void _ShowBar(UiRect bar, int? stat)
    {
        bar.Parent.SetActive(stat is not null);
        if (stat is { } points)
            bar.Size = new Vector2(EmptyBarWidth + max_size.X * points * BarPerPoint, max_size.Y);
    }

    private static void _ShowOnly(SceneObject[] by_legend, int skin_id)
    {
        for (int i = 0; i < by_legend.Length; i++)
            by_legend[i].SetActive(LegendarySkin.All[i] == skin_id);
    }

    private void _ShowPrice(eSkinBuyType buy_type, int cost)
    {
        _unlock_cost_root.SetActive(buy_type != eSkinBuyType.None);
        for (int i = 0; i < _cost_roots.Length; i++)
            _cost_roots[i].SetActive(i == (int)buy_type);
        _unlock_cost_root.Require<Button>().Interactable = buy_type == eSkinBuyType.Ads || Save.coin_num >= cost;
    }
}
