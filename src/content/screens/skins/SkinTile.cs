/*
 * Builds one skin tile and the Item_SkinItem that drives it. Build makes the item first, then lays
 * out the plate, portrait, price tags and marks while storing each in the item's fields. Most
 * measures are shares of the size passed in, but the marks and the tag's height are fixed, so a
 * much smaller tile would crowd them. ColorOf also colours the captions of the skin lists.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The tile of the skin lists and the shop: a skin on its rarity's colour, with its price across the foot.</summary>
public static class SkinTile
{
    /// <summary>
    /// The portrait size at which the character icon has scale 1; a tile of 250 has a picture of
    /// 215 and so a scale of about 0.96.
    /// </summary>
    private const float PortraitSize = 224;

    public static Color ColorOf(eSkinRare rarity) => rarity switch
    {
        eSkinRare.Rare => Palette.Rare,
        eSkinRare.Legend => Palette.Legend,
        _ => Palette.Common,
    };

    /// <param name="marksBought">A bought offer gets a tick, which a list of many owned skins does without.</param>
    public static SceneObject Build(float size = 250, bool marksBought = true)
    {
        float picture = size * 0.86f, tag = size * 0.8f;
        // _rare_plates holds one plate for each number from 0 up to, but not including,
        // eSkinRare.Max, so a rarity's number is its index.
        var item = new Item_SkinItem
        {
            _bg_lock_color = Color.Hex(0xDFD9E8),
            _skin_icon_lock_color = Color.Hex(0xDDD8EA),
            _chara_icon_point = new ParamTransform { Scale = new Vector3(picture / PortraitSize) },
            _rare_plates = [.. Enumerable.Range(0, (int)eSkinRare.Max).Select(rarity => Plates.Tile(ColorOf((eSkinRare)rarity)))],
        };
        SceneObject coins = PriceTag(Palette.Night, tag, IconText(Icons.Coin, "0", 40, tag - 24).Out(out item._cost_coin_text));
        SceneObject video = PriceTag(Palette.Video, tag, IconText(Icons.Video, Words.Free, 38, tag - 24));
        // Coins first, video second. SkinPanel fills its own _cost_roots in the same order.
        item._cost_roots = [coins.Transform, video.Transform];

        SceneObject tile = Area(
            "SkinTile", size, size * 1.04f, item,
            Tile(Palette.Common, size).Out(out item._default_skin_image),
            Highlight().Out(out item._select_skin_image).With(Tweens.PlayOnEnable("chosen")).Punch("chosen", 1.1f).Hidden(),
            Area("Holder", 0, 0, Icon(null, picture).Out(out item._skin_icon_image))
                .At(0, size * 0.05f).Out(out item._skin_iconObj),
            Headline(Words.RareSkins, 32, Palette.Pink, 120).Pin(Align.TopLeft, 62, 30).Tilted(12).Out(out item._rare),
            Area("Price", 0, 0, coins, video).Bottom(30).Out(out item._unlock_cost_root),
            Icon(Icons.Lock, 84).Pin(Align.BottomRight, 42, 50).As(out item._padlock).Hidden(),
            NoticeMark().As(out item._Is_buy_skin).Hidden());
        // Without the tick _lock_skin_image is not assigned here, as on the tiles of the skin
        // lists.
        if (marksBought)
            tile.Add(Icon(Icons.Check, 100).Bottom(34).Out(out item._lock_skin_image).Hidden());
        // No action is bound here; both button fields are filled from this one tile.
        return tile.Clickable(null).Out(out item._preview_button).Out(out item._button);
    }

    private static SceneObject PriceTag(Color color, float width, SceneObject content) =>
        Picture(Plates.Capsule(color), width, 70, content.At(0, 2));
}
