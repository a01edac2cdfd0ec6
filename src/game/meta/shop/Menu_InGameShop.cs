/// <summary>Three offers that may come before a result: weapons, or a chest key. The hero tries on the one tapped.</summary>
public sealed partial class Menu_InGameShop : MenuBase
{
    private const string VideoPlacement = "Shop";
    private const int KeyId = -1;
    private const int NoPreview = -10;

    // The values of hasKey. The first also serves as the lowest index of a draw, where it stands for the key.
    private const int KeyMayBeOffered = -1;
    private const int NoFurtherKey = 0;
    private const int KeyBought = 1;

    /// <summary>Two tiles for coins and one for a video. A tile with nothing to offer is switched off.</summary>
    internal Item_SkinItem[] _prizes = [];

    internal eSkinType _skin_types = eSkinType.Weapon;
    internal WeaponStats _weaponStats = null!;
    internal int _preview_skin = NoPreview;

    /// <summary>The id of the equipped weapon.</summary>
    internal int _current_skin_index;

    internal int hasKey = KeyMayBeOffered;

    public IEnumerable<Item_SkinItem> Offers => _prizes.Where(tile => tile.Owner.IsActiveSelf);

    /// <summary>With nothing to offer, the shop stays closed.</summary>
    public override Routine Open()
    {
        _DrawOffers();
        if (Offers.FirstOrDefault() is not { } first)
            yield break;

        SetBlockInput(true);
        _current_skin_index = Save.GetSkinId(_skin_types);
        _preview_skin = NoPreview;
        OnClickSkinItem(first.skinID, is_preview: true);
        yield return base.Open();
        SetBlockInput(false);
        if (DebugMenuInGame.IsAutoPlay)
            OnCloseEvent();
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        if (_FindOffer(_current_skin_index) is not null)
        {
            OnClickSkinItem(_current_skin_index, is_preview: true);
        }
        else
        {
            _Mark(_FindOffer(_preview_skin), is_reset: true);
            _preview_skin = _current_skin_index;
            _DressHero();
        }

        yield return base.Close();
        SetBlockInput(false);
    }

    public void OnCloseEvent() => Co.Run(Close());

    public void OnClickBuy() => OnClickSkinItem(_preview_skin, is_preview: false);

    /// <summary>Previews an offer, and unless that is all, buys it if it can be bought.</summary>
    public void OnClickSkinItem(int skin_id, bool is_preview)
    {
        if (_FindOffer(skin_id) is not { } tile)
            return;

        if (skin_id != _preview_skin)
            _PreviewSkin(tile);
        if (is_preview)
            return;

        if (skin_id != KeyId && tile.IsBuySkin())
            Co.Run(_BuySkin(tile, tile.GetBuyType()));
        else if (skin_id == KeyId && hasKey == NoFurtherKey && Save.coin_num >= tile.skinCost)
            Co.Run(_BuySkin(tile, tile.skinCost > 0 ? eSkinBuyType.Coin : eSkinBuyType.Ads));
    }

    public bool IsWorldRewardSkin(int skin_master_id) => Save.world.IsRewardSkin(skin_master_id);

    /// <summary>Marking a weapon's tile equips it; once the hero holds it, the record gets its own weapon back.</summary>
    private void _PreviewSkin(Item_SkinItem skin)
    {
        _Mark(skin, is_reset: false);
        _Mark(_FindOffer(_preview_skin), is_reset: true);
        _preview_skin = skin.skinID;
        _ShowStats(skin);
        if (skin.skinID == KeyId)
            return;

        _DressHero();
        Save.SetSkinId(_skin_types, _current_skin_index);
    }

    private Routine _BuySkin(Item_SkinItem skin, eSkinBuyType buy_type)
    {
        SetBlockInput(true);
        if (buy_type == eSkinBuyType.Coin)
        {
            _Grant(skin);
            yield break;
        }

        RewardedVideo.Request(VideoPlacement, () => _Grant(skin), () => SetBlockInput(false));
    }

    private void _Grant(Item_SkinItem skin)
    {
        if (skin.skinID == KeyId)
        {
            skin.BuyKey();
            hasKey = KeyBought;
        }
        else
        {
            Menus.Celebrate();
            skin.BuySkin();
            _SelectSkin(skin);
        }

        _ShowStats(skin);
        SetBlockInput(false);
    }

    private void _SelectSkin(Item_SkinItem skin)
    {
        if (skin.SelectSkin(is_reset: false))
            _current_skin_index = skin.skinID;
    }

    private Item_SkinItem? _FindOffer(int skin_id) => Offers.FirstOrDefault(tile => tile.skinID == skin_id);

    private void _Mark(Item_SkinItem? tile, bool is_reset)
    {
        if (tile?.skinID == KeyId)
            tile.PreviewKey(hasKey == KeyBought, is_reset);
        else
            tile?.PreviewSkin(is_reset);
    }

    private void _ShowStats(Item_SkinItem tile)
    {
        if (tile.skinID == KeyId)
            _weaponStats.SetUpKey(hasKey == KeyBought, tile.skinCost);
        else
            _weaponStats.SetUpSkin(tile._data_skin);
    }

    private void _DressHero() => Menus.InGame._stage?.SetUpSkin(_skin_types);
}
