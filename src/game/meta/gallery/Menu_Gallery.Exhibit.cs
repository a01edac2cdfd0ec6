// The buttons and notices of the focused exhibit.
public sealed partial class Menu_Gallery
{
    internal Transform _unlockCoinButton = null!;
    internal Transform _unlockAdsButton = null!;
    internal Transform _upgradeButton = null!;
    internal Transform _changeGoldButton = null!;
    internal Transform _changeRegularButton = null!;

    /// <summary>Shown for a head whose cage holds.</summary>
    internal Transform _topLockText = null!;

    /// <summary>Shown for a skin that can't be unlocked here.</summary>
    internal Transform _unlockGuideToSkin = null!;

    internal Label _unlockCoinText = null!;
    internal Image _coinIcon = null!;
    internal Button _buy_button = null!;
    /// <summary>
    /// Replaces the color of the icon and the button, but is multiplied into that of the price,
    /// where 0.5 halves each channel.
    /// </summary>
    internal Color _invalidColor = new(0.5f, 0.5f, 0.5f);
    internal Color _validColor = Color.White;
    internal Color _validCoinTextCoror = Color.White;

    /// <summary>
    /// Exactly one stage shows for an entry: caged gives the lock text, uncaged but not owned gives
    /// the ways to buy or the guide, owned gives the upgrade, and upgraded gives the gold and
    /// regular buttons. The caller passes is_lock because it is kept by the exhibit, not by the
    /// entry.
    /// </summary>
    public void UpdateMainButton(int skin_master_id, bool is_lock)
    {
        SaveData_Skin entry = Save.FindSkin(skin_master_id);
        UpdateBuyButton(entry, is_lock);
        UpdateUpgradeButton(entry);
        UpdateChangeGoldButton(entry);
        UpdateChangeRegularButton(entry);
        UpdateTopLockText(is_lock);
    }

    public void UpdateTopLockText(bool is_shown) => _topLockText.SetActive(is_shown);

    public void BuyForCoin()
    {
    }

    public void BuyForAds()
    {
    }

    public void Upgrade()
    {
    }

    public void ChangeGold()
    {
    }

    public void ChangeRegular()
    {
    }

    private static bool IsTop(int skin_master_id) => Array.Exists(Pages, page => page.HeadSkinId == skin_master_id);

    /// <summary>
    /// A button added to UpdateMainButton has to be listed here too, or it stays visible when the
    /// rest are hidden.
    /// </summary>
    private void HideAllMainButton()
    {
        Transform[] all =
        [
            _unlockCoinButton, _unlockAdsButton, _upgradeButton, _changeGoldButton, _changeRegularButton, _topLockText,
            _unlockGuideToSkin,
        ];
        foreach (Transform each in all)
            each.SetActive(false);
    }

    /// <summary>A head whose cage no longer holds can always be had for a video, however else it is sold.</summary>
    private void UpdateBuyButton(SaveData_Skin skin_data, bool is_lock)
    {
        // Without a row there is no way to tell how the skin is sold, so both buy buttons and the
        // guide stay as they were.
        if (MasterDataManager.Require<MasterData_Skin>().Find(skin_data.id) is not { } skin)
            return;

        bool is_available = !skin_data.isOpen && !is_lock;
        bool is_for_coins = skin.BuyType == eSkinBuyType.Coin;
        // Independent of is_for_coins: an uncaged head sold for coins shows both buttons, while an
        // ordinary exhibit sold for coins shows just the coin button. The guide appears when
        // neither applies.
        bool is_for_video = skin.BuyType == eSkinBuyType.Ads || IsTop(skin.id);
        _unlockCoinButton.SetActive(is_available && is_for_coins);
        _unlockAdsButton.SetActive(is_available && is_for_video);
        _unlockGuideToSkin.SetActive(is_available && !is_for_coins && !is_for_video);
        if (is_for_coins)
            _ShowPrice(skin.release_count);
    }

    private void UpdateUpgradeButton(SaveData_Skin skin_data) =>
        _upgradeButton.SetActive(skin_data is { isOpen: true, isUpgrade: false });

    /// <summary>
    /// Has the same condition as the regular button, so an upgraded skin offers both looks
    /// whichever it wears.
    /// </summary>
    private void UpdateChangeGoldButton(SaveData_Skin skin_data) =>
        _changeGoldButton.SetActive(skin_data is { isOpen: true, isUpgrade: true });

    private void UpdateChangeRegularButton(SaveData_Skin skin_data) =>
        _changeRegularButton.SetActive(skin_data is { isOpen: true, isUpgrade: true });

    private void _ShowPrice(int price)
    {
        // An exact match is enough: 300 coins pay a price of 300. With fewer, the button stays
        // visible but is grayed and can't be pressed.
        bool can_pay = Save.coin_num >= price;
        _unlockCoinText.SetNumber(price);
        _unlockCoinText.Color = can_pay ? _validCoinTextCoror : _validCoinTextCoror * _invalidColor;
        _buy_button.Interactable = can_pay;
        _buy_button.Require<Image>().Color = _coinIcon.Color = can_pay ? _validColor : _invalidColor;
    }
}
