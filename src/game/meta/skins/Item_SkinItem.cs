/// <summary>A tile that previews, equips and buys one skin; in the shop it may offer a chest key instead.</summary>
public sealed class Item_SkinItem : Component
{
    private const string KeyIcon = "icon29_buttonKeyOn";

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    internal SceneObject _Is_buy_skin = null!;
    internal Image _select_skin_image = null!;

    /// <summary>Marks what has been bought.</summary>
    internal Image? _lock_skin_image;

    internal Label? _rare;
    internal Image _default_skin_image = null!;
    internal Button _button = null!;
    internal Button? _preview_button;
    internal UiRect _skin_iconObj = null!;
    internal Image _skin_icon_image = null!;
    internal Transform _unlock_cost_root = null!;

    /// <summary>By <see cref="eSkinBuyType"/>.</summary>
    internal Transform[] _cost_roots = new Transform[(int)eSkinBuyType.Max];

    internal Label _cost_coin_text = null!;
    internal Color _bg_lock_color = Grey;
    internal Color _skin_icon_lock_color = Grey;
    internal ParamTransform _chara_icon_point = new();

    /// <summary>The backgrounds by <see cref="eSkinRare"/>; a key has the first.</summary>
    internal Sprite[] _rare_plates = [];

    /// <summary>Stands in for the price of a locked skin that is not for sale.</summary>
    internal SceneObject _padlock = null!;

    public delegate void OnClickSkinItem(int skin_id, bool is_preview);

    /// <summary>A key tile has none.</summary>
    public MasterData_Skin.Skin _data_skin { get; private set; } = null!;

    /// <summary>
    /// The record of this skin, fetched by Initialize and again by SetUp. Making a key tile does
    /// not set it, so methods that read it are for skin tiles.
    /// </summary>
    public SaveData_Skin _skin_data { get; private set; } = null!;

    /// <summary>-1 on a key tile.</summary>
    public int skinID { get; private set; }

    /// <summary>
    /// The price in coins. On a key tile, 0 or less means that a video pays for it.
    /// </summary>
    public int skinCost { get; private set; }
    /// <summary>
    /// Set by previews as well, so it does not prove that the skin is owned or equipped.
    /// </summary>
    public bool Is_select { get; private set; }

    /// <summary>
    /// Sets the tile up without painting its owned or locked look; SetUp or UpdateView has to
    /// follow for that.
    /// </summary>
    public void Initialize(MasterData_Skin.Skin skin, OnClickSkinItem on_click)
    {
        _data_skin = skin;
        _skin_data = Save.FindSkin(skin.id);
        _Dress(skin.id, skin.release_count, skin.BuyType, skin.Rarity, SkinIcons.Of(skin), on_click);
        if (skin.SkinType != eSkinType.Character)
            return;

        // Only characters are resized and placed by _chara_icon_point; other skins keep the layout
        // that the icon already has.
        _skin_icon_image.SetNativeSize();
        _skin_icon_image.Rect.AnchoredPosition = _chara_icon_point.Pos.XY;
        _skin_icon_image.Transform.LocalScale = _chara_icon_point.Scale;
    }

    /// <summary>Makes a key tile. Without a price above 0, the key is paid with a video.</summary>
    public void Initialize(int price, OnClickSkinItem on_click)
    {
        // A price of 500 makes a coin key, and -1 makes a video key.
        eSkinBuyType buy_type = price > 0 ? eSkinBuyType.Coin : eSkinBuyType.Ads;
        _Dress(GameConstant.INVALID, price, buy_type, eSkinRare.Common, Menus.AtlasSprite(KeyIcon), on_click);
        // UpdateLockState needs a skin's record, which a key lacks, so the bought mark is cleared
        // and the tile painted directly here.
        _lock_skin_image.SetActive(false);
        PreviewKey(isOpen: false, is_reset: true);
    }

    public void SetUp()
    {
        _skin_data = Save.FindSkin(skinID);
        UpdateView();
    }

    public void UpdateView()
    {
        UpdateLockState();
        _UpdateButtonBG();
    }

    public void UpdateLockState()
    {
        // A skin that is not for sale keeps what _Dress set: no price, and no bought mark added
        // here.
        if (GetBuyType() != eSkinBuyType.None)
            _ShowBought(_skin_data.isOpen);
    }

    /// <summary>
    /// Owned skins are never for sale again. A video skin passes whatever the coins, and otherwise
    /// the exact price is enough: 300 coins buy a skin that costs 300.
    /// </summary>
    public bool IsBuySkin() => !_skin_data.isOpen && GetBuyType() switch
    {
        eSkinBuyType.None => false,
        eSkinBuyType.Ads => true,
        _ => Save.coin_num >= skinCost,
    };

    public eSkinBuyType GetBuyType() => _data_skin.BuyType;

    /// <summary>A preview leaves this skin equipped in the record: the caller dresses the stage, and then sets it back.</summary>
    public bool PreviewSkin(bool is_reset)
    {
        Is_select = !is_reset;
        if (Is_select)
            Save.SetSkinId(_data_skin.SkinType, skinID);
        // A previewed skin is painted as if owned, even while locked. A reset falls back to true
        // ownership, but leaves the equipped skin in the record alone.
        _Paint(_skin_data.isOpen || Is_select, IsBuySkin());
        return true;
    }

    public bool PreviewKey(bool isOpen, bool is_reset)
    {
        Is_select = !is_reset;
        // Compares with the price directly, since IsBuySkin reads skin data that a key does not
        // have.
        _Paint(isOpen || Is_select, Save.coin_num >= skinCost);
        return true;
    }

    /// <summary>Answers whether the skin is owned.</summary>
    public bool SelectSkin(bool is_reset)
    {
        // A reset only asks about ownership and changes nothing.
        if (_skin_data.isOpen && !is_reset)
            SkinChangeDataSave();
        return _skin_data.isOpen;
    }

    public void SkinChangeDataSave()
    {
        Save.SetSkinId(_data_skin.SkinType, skinID);
        SaveDataHolder.SystemSave();
    }

    public void BuySkin() => _BuySkin().Run();

    /// <summary>A video skin costs nothing here: start this only after its video.</summary>
    public Routine _BuySkin()
    {
        // Checked again at the moment of purchase, so a skin that is already owned is not paid for
        // twice.
        if (!IsBuySkin())
            yield break;

        if (GetBuyType() == eSkinBuyType.Coin)
            _Pay();
        _Unlock();
    }

    /// <summary>Does not save: the end of the run does.</summary>
    public void BuyKey()
    {
        // The test matters for a video key: paying its price of -1 would add a coin, since the
        // price is subtracted.
        if (skinCost > 0)
            _Pay();
        // The count is raised first, so the counter shows the new number: with 2 keys held it is
        // given 3.
        Menus.ChestKey.SetKeyNum(++Save.rareCoinNum);
        _ShowBought(true);
        PreviewKey(isOpen: true, is_reset: false);
    }

    /// <summary>
    /// Unlocks without looking at price or coins; the page's roulette has already picked a locked
    /// tile.
    /// </summary>
    public void RandomUnLock() => _Unlock();

    /// <summary>
    /// Borrows the selection image as the roulette's light. Is_select stays untouched, so the next
    /// _Paint sets the image right again.
    /// </summary>
    public void RandomProductionSelect(bool is_select) => _select_skin_image.SetActive(is_select);

    /// <summary>
    /// Unlike PreviewSkin, this goes by ownership alone, so a locked skin loses its preview look at
    /// the next redraw.
    /// </summary>
    public void _UpdateButtonBG() => _Paint(_skin_data.isOpen, IsBuySkin());

    public void _UpdateSkinIcon()
    {
    }

    private void _Dress(int id, int price, eSkinBuyType buy_type, eSkinRare rarity, Sprite? icon, OnClickSkinItem on_click)
    {
        (skinID, skinCost) = (id, price);
        // A tile may be initialized more than once, and without this a single tap would call the
        // older handlers too.
        _preview_button?.RemoveListeners();
        _preview_button?.Clicked += () => on_click(skinID, true);

        _skin_icon_image.Sprite = icon;
        // A rarity below 0 would fall outside the array, so it takes the first plate.
        _default_skin_image.Sprite = _rare_plates[Math.Max((int)rarity, 0)];
        _rare.SetActive(rarity == eSkinRare.Rare);
        _Is_buy_skin.SetActive(false);

        _unlock_cost_root.SetActive(buy_type != eSkinBuyType.None);
        // Shows the one cost display whose index equals the way of buying, such as coins or video.
        for (int i = 0; i < _cost_roots.Length; i++)
            _cost_roots[i].SetActive(i == (int)buy_type);
        _cost_coin_text.SetNumber(price);
    }

    private void _ShowBought(bool is_bought)
    {
        _lock_skin_image.SetActive(is_bought);
        _unlock_cost_root.SetActive(!is_bought);
        _Is_buy_skin.SetActive(false);
    }

    private void _Paint(bool looks_owned, bool is_affordable)
    {
        // There are three looks: owned has both in white, locked but affordable has a white
        // background with a tinted icon, and out of reach has both tinted.
        _default_skin_image.Color = looks_owned || is_affordable ? Color.White : _bg_lock_color;
        _skin_icon_image.Color = looks_owned ? Color.White : _skin_icon_lock_color;
        _select_skin_image.SetActive(looks_owned && Is_select);
        // The id is tested first because GetBuyType reads _data_skin, which a key tile may not
        // have.
        _padlock.SetActive(skinID != GameConstant.INVALID && GetBuyType() == eSkinBuyType.None && !_skin_data.isOpen);
        if (!looks_owned)
            return;

        _skin_iconObj.SetActive(true);
        if (!Is_select)
            _default_skin_image.SetActive(true);
    }

    private void _Pay()
    {
        // The counter is given the old total and the change, so this comes before the subtraction:
        // with 1200 coins and a price of 500 it gets 1200 and -500, and the record then holds 700.
        Co.Run(Menus.Coin.UpdateCoinUI(Save.coin_num, -skinCost, immediate: true));
        Save.coinNum -= skinCost;
    }

    /// <summary>
    /// The save inside SkinChangeDataSave comes after any payment and the unlock, so one save
    /// covers them along with the newly equipped skin. UpdateView does not fetch the record again,
    /// so it relies on UnLockSkin changing the very object that _skin_data holds.
    /// </summary>
    private void _Unlock()
    {
        Save.UnLockSkin(skinID);
        SkinChangeDataSave();
        UpdateView();
    }
}
