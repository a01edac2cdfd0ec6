/*
 * Builds the weapon stall as one scene tree round a Menu_InGameShop. The menu is made first,
 * because the buttons take its methods and the finished parts are handed back into its fields,
 * _prizes and _weaponStats, before Build returns.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>A market stall round the hero, who tries the weapons on: an awning above, the offers on a counter below.</summary>
public static class ShopScreen
{
    private const float TileSize = 256;

    internal static SceneObject Build()
    {
        var menu = new Menu_InGameShop();
        SceneObject[] tiles = [SkinTile.Build(TileSize), SkinTile.Build(TileSize), SkinTile.Build(TileSize)];
        // ConvertAll keeps the order, so _prizes[0] belongs to the first tile that Row receives
        // below.
        menu._prizes = Array.ConvertAll(tiles, tile => tile.Require<Item_SkinItem>());

        return MenuScreen(menu,
            Picture(ResultPictures.Awning, 1080, 330, Ribbon(Words.ShopTitle, Palette.Violet, 720).At(0, -92)).Top(150)
                .Slides(0, 420),
            Picture(ResultPictures.Counter, 1080, 760, Row(44, tiles).Top(96)).Touchable().Bottom(330).Slides(0, -800),
            SkinPanel.Build(menu.OnClickBuy, barsHeight: 1380, buttonHeight: 362, barsScale: 1.3f).Out(out menu._weaponStats),
            FatButton(Palette.Plain, Words.ShopLeave, menu.OnCloseEvent, width: 400, height: 124).Named("CloseButton")
                .Bottom(196).Pops(0.1f));
    }
}
