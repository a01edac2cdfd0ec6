/*
 * Builds the two launch screens, ComeBack for the coins earned while away and LoginBonus for the
 * week of gifts. Each makes its menu first, then a tree whose parts are stored in the menu's
 * fields. LoginBonus turns the Days table into tiles through Day, which gives each tile its own
 * Item_LoginBonus and calls GrandPrize for the last one. The order of Days is therefore the order
 * of _prizes.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>What greets a player at the launch: the coins earned while away, and the week of daily gifts.</summary>
public static class DailyScreens
{
    /// <summary>
    /// Arrival brings in the light, the chest and the amount of ComeBack one after another, by
    /// delays of 0.1, 0.15 and 0.35. Shown belongs to the stamp on a claimed day.
    /// </summary>
    private const string Shown = "shown", Arrival = "on_open_menu";
    private const int Columns = 3;
    /// <summary>
    /// Three days and two gaps make 3 * 262 + 2 * 18 = 822, which fits the board of 920.
    /// </summary>
    private const float DayWidth = 262, DayHeight = 310, DayGap = 18;

    /// <summary>The heaps grow through the week.</summary>
    private static (Word Name, Sprite Coins)[] Days =>
    [
        (Words.Day1, RewardPictures.FewCoins),
        (Words.Day2, Icons.CoinPile),
        (Words.Day3, Icons.CoinPile),
        (Words.Day4, RewardPictures.Purse),
        (Words.Day5, RewardPictures.Purses),
        (Words.Day6, Icons.ChestOpen),
        (Words.Day7, Icons.ChestOpen),
    ];

    internal static SceneObject ComeBack()
    {
        var menu = new Menu_ComeBack();
        // The number after the x is stored in no field and is marked only by its name, "Value", so
        // keep that name on it.
        SceneObject bonus = BlankButton(
            Palette.Video, 720, 190, null,
            Icon(Icons.Video, 104).At(-266, Plates.FaceLift),
            Text(Words.Times, 64, 50).At(-172, Plates.FaceLift - 6),
            Text("0", 92, 70).Named("Value").At(-120, Plates.FaceLift),
            Picture(Plates.Capsule(Palette.Night), 380, 116,
                IconText(Icons.Coin, "0", 64, 340).Out(out menu._bonus_coin_text).At(0, 3))
                .At(130, Plates.FaceLift));
        SceneObject next = PlainButton(Words.Collect, null);
        // Both buttons were built without an action, and the menu gets them through this array.
        // Their order counts: the video button is 0, the plain one 1.
        menu._button = [bonus.Require<Button>(), next.Require<Button>()];

        return MenuScreen(
            menu, Dimmer(),
            Dialog(
                Words.WelcomeBack, Palette.Violet,
                Prose(Words.EarnedAway, 44, 780, lines: 1),
                Picture(
                    Plates.Inset(Palette.Night), 760, 560,
                    Icon(Icons.Moon, 130).Pin(Align.TopLeft, 96, 96).Tilted(-8),
                    Area("Light", 0, 0, Glow(560, Palette.Violet), Sunburst(540)).At(0, 10).PopIn(Arrival, 0.1f),
                    Area("Chest", 0, 0, Icon(Icons.ChestOpen, 380).Bobs(14)).At(0, 56).PopIn(Arrival, 0.15f),
                    Sparkles(520, 8).At(0, 30),
                    Area("Amount", 0, 0, CoinAmount(112).Out(out menu._get_coin_text)).Bottom(92).StampIn(Arrival, 0.35f)),
                bonus.Pulses(1.04f),
                next));
    }

    internal static SceneObject LoginBonus()
    {
        var menu = new Menu_LoginBonus();
        // Only index 6, the seventh day, gets isLast.
        SceneObject[] days = [.. Days.Select((day, index) => Day(day.Name, day.Coins, isLast: index == Days.Length - 1))];
        menu._prizes = [.. days.Select(day => day.Require<Item_LoginBonus>())];
        // Two buttons and the gap take 404 + 20 + 404 = 828 of the board's 920. The row holds
        // four, so they cannot all be shown at once; the menu has a field for each to switch them.
        const float Half = 404;
        // Kept in a variable because the loop below walks the finished tree. A part added after
        // that loop would keep its tweens in the group "in".
        SceneObject screen = MenuScreen(
            menu, Dimmer(),
            Board(
                Words.DailyGift, Palette.Danger, 920, 1400,
                Grid(Columns, DayGap, days).Top(620),
                Row(
                    20,
                    GoButton(Words.Claim, () => menu.OnClick(false), width: Half).As(out menu._getButton),
                    VideoButton(Words.ClaimTriple, () => menu.OnClick(true), Half).As(out menu._getX3Button).Pulses(1.04f),
                    GoButton(Words.Close, menu.OnCloseEvent, width: Half).As(out menu._closeButton),
                    VideoButton(Words.NextGiftNow, menu.OnClickNextDay, Half).As(out menu._getAdButton)).Bottom(160))
                .At(0, -50),
            NewSkinDialog.Build(menu, Words.NewHero).FadeOut());

        // It is the day's first screen, and pauses anyway before it takes input: it enters during that pause, not before it.
        foreach (Tween tween in screen.GetAllInChildren<Tween>(includeInactive: true).Where(tween => tween._group_name == "in"))
            tween._group_name = "any";
        return screen;
    }

    /// <summary>
    /// The burst is 1000 across and far larger than the tile, so the RectMask cuts it to 778 by 244
    /// for a width of 822. It is centred on the reward at +aside, while the headline takes the
    /// other side.
    /// </summary>
    private static SceneObject GrandPrize(float width, float aside) => Area(
        "Light", width - 44, DayHeight - 66, new RectMask(),
        Sunburst(1000).At(aside, 0),
        Headline(Words.GrandPrize, 76, width: 360).At(-aside, -10).Tilted(5)).At(0, 12);

    /// <summary>The last day is the great one, and takes a whole row.</summary>
    private static SceneObject Day(Word name, Sprite coins, bool isLast)
    {
        // The plates _deselected and _selected have the same size and place, so one covers the
        // other. The "Claimed" cover starts hidden and carries PlayOnEnable, so that switching
        // _passed on also starts its stamp.
        var day = new Item_LoginBonus();
        float width = isLast ? Columns * DayWidth + (Columns - 1) * DayGap : DayWidth;
        // On the wide tile the reward moves 190 to one side, and the headline and the badge 190 to
        // the other; on the rest everything stays centred.
        float aside = isLast ? 190 : 0;
        Color color = isLast ? Palette.Violet : Palette.Video;
        return Area(
            "Day", width, DayHeight, day,
            Picture(Plates.Tile(color), width, DayHeight).As(out day._deselected),
            Picture(Plates.Tile(Palette.Coin), width, DayHeight, Highlight().Pulses(1.025f, 0.45f)).As(out day._selected),
            (isLast ? GrandPrize(width, aside) : Glow(240, Color.White)).As(out day._open_box_obj).FadeOut("close_prize_box"),
            Area(
                "Reward", 0, 0,
                Area("Skin", 0, 0, Icon(null, isLast ? 320 : 236).Out(out day._skin_icon).Bobs(8),
                    Sparkles(isLast ? 400 : 240, 5))
                    .At(0, isLast ? 4 : -10).As(out day._skin_root),
                Area("Coins", 0, 0, Icon(coins, 176).At(0, 10), Text("0", 60, 230).Out(out day._coin_text).At(0, -88))
                    .As(out day._coin_root)).At(aside, 0).As(out day._reward_root),
            Group(
                "Claimed",
                Patch(Palette.Ink.WithAlpha(0.55f), width - 6, DayHeight - 12, 42).At(0, 4),
                Icon(Plates.RoundButton(Palette.Go), 150).With(Icon(Icons.Check, 100).At(0, 8)).Tilted(8).StampIn(Shown),
                Tweens.PlayOnEnable(Shown)).As(out day._passed).Hidden(),
            Badge(name, isLast ? Palette.Danger : Palette.Night, 180, 66).Top(22, -aside));
    }
}
