using Skin = MasterData_Skin.Skin;

// What the shop offers. No weapon comes twice, and a key at most once and only while there is room for it.
public sealed partial class Menu_InGameShop
{
    private const int KeyPrice = 500;
    private const int KeyForVideo = -1;

    private static Skin _Take(List<Skin> skins, int index)
    {
        Skin taken = skins[index];
        skins.RemoveAt(index);
        return taken;
    }

    /// <summary>Common coin weapons come first, and rare ones that are sold nowhere else last.</summary>
    private static int _Scarcity(Skin skin) => skin.rare + skin.BuyType switch
    {
        eSkinBuyType.Coin => 0,
        eSkinBuyType.Ads => 1,
        _ => 2,
    };

    private void _DrawOffers()
    {
        List<Skin> locked = [], owned = [];
        foreach (Skin skin in MasterDataManager.Require<MasterData_Skin>().skin)
        {
            if (skin.SkinType != _skin_types || skin.Rarity == eSkinRare.Legend || IsWorldRewardSkin(skin.id))
                continue;

            bool is_owned = Save.FindSkin(skin.id).isOpen;
            if (skin.BuyType != eSkinBuyType.Coin)
                (is_owned ? owned : locked).Add(skin);
            else if (!is_owned && skin.Rarity == eSkinRare.Common)
                locked.Add(skin);
        }

        locked = [.. locked.OrderBy(_Scarcity)];
        hasKey = Save.rare_coin < GameConstant.settings.MaxRareCoinNum ? KeyMayBeOffered : NoFurtherKey;
        Array.ForEach(_prizes, tile => tile.SetActive(false));
        _OfferKeyOrSkin(_prizes[0], locked, locked.Count(skin => skin.BuyType == eSkinBuyType.Coin), eSkinBuyType.Coin);
        _OfferScarceSkin(_prizes[1], locked, owned);
        List<Skin> rest = locked.Count > 0 ? locked : owned;
        _OfferKeyOrSkin(_prizes[2], rest, rest.Count, eSkinBuyType.Ads);
    }

    /// <summary>Draws one of the first so many skins, with the key as one more lot while it may be offered.</summary>
    private void _OfferKeyOrSkin(Item_SkinItem tile, List<Skin> skins, int count, eSkinBuyType buy_type)
    {
        if (count == 0 && hasKey == NoFurtherKey)
            return;

        int drawn = Rng.Range(hasKey, count);
        if (drawn != KeyMayBeOffered)
        {
            _OfferSkin(tile, _Take(skins, drawn), buy_type);
            return;
        }

        hasKey = NoFurtherKey;
        tile.SetActive(true);
        tile.Initialize(buy_type == eSkinBuyType.Coin ? KeyPrice : KeyForVideo, OnClickSkinItem);
    }

    /// <summary>Sells what coins can't buy elsewhere, rare weapons first. With all won, shows an owned one.</summary>
    private void _OfferScarceSkin(Item_SkinItem tile, List<Skin> locked, List<Skin> owned)
    {
        int scarce = locked.Count(skin => skin.BuyType != eSkinBuyType.Coin);
        int rare = locked.Count(skin => skin.Rarity == eSkinRare.Rare);
        int first = locked.Count - (rare > 0 ? rare : scarce);
        if (scarce > 0)
            _OfferSkin(tile, _Take(locked, Rng.Range(first, locked.Count)), eSkinBuyType.Coin);
        else if (owned.Count > 0)
            _OfferSkin(tile, _Take(owned, Rng.Range(0, owned.Count)), eSkinBuyType.Coin);
    }

    private void _OfferSkin(Item_SkinItem tile, Skin skin, eSkinBuyType buy_type)
    {
        tile.SetActive(true);
        tile.Initialize(skin.SoldFor(buy_type), OnClickSkinItem);
        tile.SetUp();
        tile.PreviewSkin(is_reset: true);
    }
}
