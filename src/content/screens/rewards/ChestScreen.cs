/*
 * Builds the chest room and ties it to a Menu_Chest. Build creates the menu, has Chest make one
 * tile per prize and collects the tiles' Item_ChestPrize parts into _prizes; BestPrize and Keys
 * supply the parts above and below. While the tree grows, Out and As store pieces of it in fields
 * of the menu or the prize, which can then drive them. Animations sit in named tween groups, so a
 * name here has to match the one that starts it.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The chest room: nine chests on cushions, the best prize above them and the keys below.</summary>
public static class ChestScreen
{
    private const string Opening = "open_prize_box", Reveal = "prize_bg", Leaving = "close_prize_box";
    private const int Columns = 3, KeyCount = 3;
    private const float ChestSize = 240;
    /// <summary>
    /// The keys, the +3 button (10 higher) and the Next button share this height, so they would
    /// cover one another if shown together.
    /// </summary>
    private const float KeysHeight = 310;

    /// <summary>
    /// A cushion is 290 wide, which leaves 16 between neighbours. RewardPictures.Vault paints its
    /// shelves with the same distances, 276 between boards and 306 between brackets, so change them
    /// together.
    /// </summary>
    private static readonly Vector2 Pitch = new(306, 276);

    internal static SceneObject Build()
    {
        var menu = new Menu_Chest();
        SceneObject[] chests = [.. Enumerable.Range(0, menu._max_prize_num).Select(Chest)];
        menu._prizes = [.. chests.Select(chest => chest.Require<Item_ChestPrize>())];
        return MenuScreen(
            menu,
            Group("Vault", new Image { Sprite = RewardPictures.Vault, IsRaycastTarget = true }),
            BestPrize(menu).Top(500).PopIn(delay: 0.03f),
            Ribbon(Words.ChestRoom, Palette.Orange, 860).Top(262).PopIn(),
            Area("Chests", 0, 0, [new CanvasGroup().As(out menu._prize_canvas_group), .. chests]).Top(1070),
            Keys().Bottom(KeysHeight),
            Area("More", 0, 0, VideoButton(Words.MoreKeys, menu.OnAdsEvent, 620).Out(out menu._ads_button).Pulses())
                .Bottom(KeysHeight + 10).PopIn("button_in"),
            TextButton(Words.NoThanks, menu.OnCloseEvent).Out(out menu._no_thanks_button)
                .Bottom(170).PopIn("no_thanks_button_in"),
            GoButton(Words.Next, menu.OnCloseEvent, width: 620).As(out menu._next_obj).Bottom(KeysHeight).PopIn("next_button"),
            NewSkinDialog.Build(menu, Words.NewWeapon))
            .Fades();
    }

    /// <summary>
    /// The skin and the coins lie on the same spot, each under a root field of its own, so that one
    /// can be shown without the other.
    /// </summary>
    private static SceneObject BestPrize(Menu_Chest menu) => Area(
        "BestPrize", 0, 0,
        Picture(Plates.Panel(Palette.Night), 700, 250),
        Headline(Words.BestPrize, 72, width: 280).At(-170, 14),
        Area(
            "Prize", 0, 0,
            Sunburst(440),
            Area("Skin", 0, 0, Icon(null, 290).Out(out menu._br_skin_icon).Bobs(12)).As(out menu._br_skin_root),
            Area("Coins", 0, 0, Icon(Icons.CoinPile, 210).At(0, 26), Text("0", 72, 260).Out(out menu._br_coin_text).At(0, -62))
                .As(out menu._br_coin_root),
            Sparkles(330)).At(150, 6));

    /// <summary>
    /// Index 0 lands at (-306, 276), 4 at (0, 0) and 8 at (306, -276); a tenth chest would fall
    /// below the third row, at y = -552. The wiggle's index * 7 % 9 gives nine different values for
    /// 0 to 8, so no two chests sway alike.
    /// </summary>
    private static SceneObject Chest(int index)
    {
        var prize = new Item_ChestPrize();
        // As a blend between the scales 0.6 and 1.4 this starts at 1, dips to 0.68, swells to 1.4
        // and settles near 1.1.
        Curve burst = Curve.Through((0, 0.5f), (0.25f, 0.1f), (0.65f, 1), (1, 0.62f));
        return Area(
            $"Chest{index}", ChestSize, ChestSize, prize,
            Picture(RewardPictures.Cushion, 290, 116).At(0, -84),
            Area("Closed", ChestSize, ChestSize, Icon(Icons.Chest, ChestSize).Wiggles(6, 2.2f + index * 7 % 9 * 0.23f))
                .Clickable(prize.OnClickOpenEvent).Out(out prize._button).At(0, 10),
            Area("Open", 0, 0, Icon(Icons.ChestOpen, ChestSize).With(Tweens.Scale(Opening, 0.6f, 1.4f, 0.35f, burst).Unscaled()))
                .As(out prize._open_box_obj).At(0, 10).PopOut(Leaving),
            Area(
                "Reward", 0, 0,
                Glow(330, Palette.Lit(Palette.Coin, 0.3f).WithAlpha(0.75f)),
                Area("Skin", 0, 0, Icon(null, 230).Out(out prize._skin_icon)).As(out prize._skin_root),
                Area("Coins", 0, 0, Icon(Icons.CoinPile, 190).At(0, -6), Text("0", 68, 240).Out(out prize._coin_text).At(0, -92))
                    .As(out prize._coin_root))
                .As(out prize._reward_root).At(0, 14).PopIn(Reveal))
            .At((index % Columns - 1) * Pitch.X, (1 - index / Columns) * Pitch.Y);
    }

    /// <summary>A key's arrival comes last, so that rewinding the room leaves its slot empty.</summary>
    private static SceneObject Keys()
    {
        const float Spacing = 150;
        SceneObject rack = Picture(Plates.Capsule(Palette.Night), 520, 140).Named("Keys");
        for (int key = 0; key < KeyCount; key++)
        {
            // Gives -150, 0 and 150; the 1 centres three keys, so another KeyCount needs another
            // middle.
            float x = (key - 1) * Spacing;
            rack.With(Icon(Icons.KeyOff, 104).At(x, 4),
                Icon(Icons.Key, 140).At(x, 4).PopOut($"key_lost_{key}").PopIn($"key_get_{key}"));
        }

        return rack;
    }
}
