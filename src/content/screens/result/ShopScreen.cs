using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>A market stall round the hero, who tries the weapons on: an awning above him, the offers on a counter before him.</summary>
public static class ShopScreen
{
    private const float TileSize = 256;

    public static SceneObject Build()
    {
        var menu = new Menu_InGameShop();
        SceneObject[] tiles = [SkinTile.Build(TileSize), SkinTile.Build(TileSize), SkinTile.Build(TileSize)];
        menu._prizes = Array.ConvertAll(tiles, tile => tile.Require<Item_SkinItem>());

        // The bars stand high, clear of the weapon that they describe.
        return MenuScreen("Canvas_InGameShop", menu,
            Picture(ResultPictures.Awning, 1080, 330, Ribbon(Words.ShopTitle, Palette.Violet, 720).At(0, -92)).Top(150)
                .Slides(0, 420),
            Picture(ResultPictures.Counter, 1080, 620, Row(44, tiles).Top(30)).Touchable().Bottom(290).Slides(0, -800),
            SkinPanel.Build(menu.OnClickBuy, heroHeight: 1380, buttonHeight: 338).Out(out menu._weaponStats),
            TextButton(Words.ShopLeave, menu.OnCloseEvent).Named("CloseButton").Bottom(186).Pops(0.1f));
    }
}
