/*
 * Fills one row with a skin's icon or a number of coins. Setup records the reward, hides both
 * looks and lets SetupSkinReward or SetupCoinReward bring one back. The record is kept apart from
 * the look: Item_WorldSelect reads it back through reward to pass on what the card offers, even if
 * no icon could be shown.
 */
using static SaveData_WorldReward;

/// <summary>Shows one reward of a world: a skin or some coins.</summary>
public sealed class Item_WorldClearReward : Component
{
    internal Transform _skin_reward_root = null!;
    internal Transform _coin_reward_root = null!;
    internal Image _character_skin_image = null!;
    internal Image _weapon_skin_image = null!;
    internal Label _coin_text = null!;
    internal Tween[] _tweens = [];
    internal Func<int, SaveData_World, Routine>? _click_button_skin_reward_action;
    private SaveData_WorldReward _reward = new();

    /// <summary>For a row with a button of its own; ours have none.</summary>
    public event Func<int, SaveData_World, Routine>? click_button_skin_reward_action
    {
        add => _click_button_skin_reward_action += value;
        remove => _click_button_skin_reward_action -= value;
    }

    public SaveData_WorldReward reward => _reward;

    public void Setup(eWorldRewardType reward_type, int reward_value, Transform? parent)
    {
        _reward = new SaveData_WorldReward(reward_type, reward_value);
        // Both go dark first, so a row that is set up again doesn't keep its former look. A type
        // other than skin or coin shows neither.
        _skin_reward_root.SetActive(false);
        _coin_reward_root.SetActive(false);
        if (reward_type == eWorldRewardType.Skin)
            SetupSkinReward(reward_value);
        else if (reward_type == eWorldRewardType.Coin)
            SetupCoinReward(reward_value);
        SetParent(parent);
    }

    public void SetupCoinReward(int coin_num)
    {
        _coin_text.SetNumber(coin_num);
        _coin_reward_root.SetActive(true);
    }

    public void SetupSkinReward(int skin_master_id)
    {
        // Clears the icon of an earlier skin, so a weapon and a character never show together. For
        // an unknown id the root stays hidden as well.
        _character_skin_image.Enabled = _weapon_skin_image.Enabled = false;
        if (MasterDataManager.Require<MasterData_Skin>().Find(skin_master_id) is not { } skin)
            return;

        _skin_reward_root.SetActive(true);
        // Skins of other types show the root without an icon.
        if (skin.SkinType is eSkinType.Weapon or eSkinType.Character)
        {
            Image icon = skin.SkinType == eSkinType.Weapon ? _weapon_skin_image : _character_skin_image;
            icon.Sprite = GetSprite(skin.SkinType, skin.resource_id);
            icon.Enabled = true;
        }
    }

    public void SetParent(Transform? parent)
    {
        // Without a parent the row stays where it is. With one, it takes its place relative to
        // that parent.
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public Sprite? GetSprite(eSkinType type, int resource_id) => SkinIcons.Of(type, resource_id);

    public Sprite? GetSkinSprite(int skin_master_id) => SkinIcons.OfSkin(skin_master_id);

    protected override void Reset() => _tweens = TweenUtility.GetTweens(Transform);
}
