/*
 * Builds the scene trees shown once a world is cleared: a crowned backdrop, a board of rewards,
 * and two cards for picking the next world. Each call makes a new tree with its own menu object,
 * which has to exist first, because the builders write scene references into its fields and bind
 * its click methods to the buttons. Rewards and Card both draw their reward line through Rows,
 * which fills the WorldRewardRows that the menu or card already carries and adds one hidden Reward
 * tile to it.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The screens between two worlds: a backdrop, and over it first the rewards, then the next choice.</summary>
public static class WorldScreens
{
    /// <summary>
    /// Choice holds the cards 520 apart, at -260 and 260, so a width of 484 leaves 36 between them.
    /// </summary>
    private const float CardWidth = 484;
    private const float CardHeight = 1096;

    /// <summary>By world id.</summary>
    private static Word[] Names =>
    [
        Words.WorldMeadow, Words.WorldJapan, Words.WorldBeach, Words.WorldCity, Words.WorldWestern, Words.WorldKitchen,
        Words.WorldWinter,
    ];

    internal static SceneObject Backdrop() => MenuScreen(new Menu_WorldResult(),
        Wallpaper(Color.Hex(0x6A4FE0)),
        Area("Logo", 1080, 400,
            Sunburst(900).At(0, 70),
            Icon(ResultPictures.Laurels, 490).At(0, 100),
            Area("Crown", 0, 0, Icon(Icons.Crown, 230).Bobs(10)).At(0, 166),
            Picture(Plates.Ribbon(Palette.Danger), 840, 180).Scaled(1.2f).At(0, -14),
            Headline(Words.WorldCleared, 104, width: 780).At(0, 16)).Top(380).Pops());

    internal static SceneObject Rewards()
    {
        var menu = new Menu_WorldReward();
        // Built ahead of the tree because it is needed twice: the menu takes its tween, the masked
        // group its picture. At 1000 across, the rays would overrun the 780 by 500 well without
        // that mask.
        SceneObject rays = Picture(Lights.Rays, 1000, 1000).Tinted(Palette.Coin).Spins(group: "grow");
        menu.grow_tween = [rays.Require<Tween>()];
        return MenuScreen(menu,
            Board(Words.WorldRewards, Palette.Video, 900, 700,
                Well(780, 500, Group("Light", new RectMask(), rays).Stretched(12), Rows(menu._rows, 330), Sparkles(640))
                    .At(0, -24)).At(0, -50),
            Area("Holder", 0, 0, GoButton(Words.Next, menu.OnClickNext).Named("NextButton").Pulses()).Bottom(380).Pops(0.1f));
    }

    internal static SceneObject Choice()
    {
        var menu = new Menu_WorldSelect();
        return MenuScreen(menu,
            Text(Words.WorldChoose, 76).Top(560).Pops(),
            Area("Left", 0, 0, Card().Out(out menu._item_world_select_left)).At(-260, -244).Slides(-600, 0),
            Area("Right", 0, 0, Card().Out(out menu._item_world_select_right)).At(260, -244).Slides(600, 0));
    }

    private static SceneObject Card()
    {
        // A name's position in Names is its world id, so this list must keep that order.
        var card = new Item_WorldSelect { _world_name_ids = [.. Names.Select(name => name.Id)] };
        // Both buttons take the same spot and call different methods; the card gets the root of
        // each, so that it can show one and hide the other.
        return Panel(CardWidth, CardHeight, card,
            Group("Gorgeous",
                Picture(Plates.Panel(Color.Hex(0xFFD95A)), 0, 0).Stretched(),
                Picture(Plates.Capsule(Palette.Danger), 250, 84, IconText(Icons.Crown, Words.WorldBest, 44).At(0, 3))
                    .Top(2).Wiggles(6)).Out(out card._gorgeous_root),
            Icon(null, 410).Top(256).Out(out card._world_icon),
            Picture(Plates.Capsule(Palette.Night), 380, 92, Text("World", 54, 320).At(0, 3).Out(out card._world_name)).Top(472),
            Prose(Words.WorldPromise, 38, 400, lines: 1).Top(566),
            Well(420, 246, Rows(card._rows, 186)).Top(724),
            GoButton(Words.WorldGo, card.OnClickNormalButton, Icons.Play, 400).Named("NormalButton").Bottom(134)
                .Out(out card._normal_button_root),
            VideoButton(Words.WorldGo, card.OnClickGorgeousButton, 400).Named("AdsButton").Bottom(134).Pulses(1.04f)
                .Out(out card._ads_button_root)).Named("Card");
    }

    /// <summary>A line of rewards, each on a tile of that size, with the hidden store of its spare tiles.</summary>
    private static SceneObject Rows(WorldRewardRows rows, float size) => Group("Rewards",
        Row(size * 0.08f).Out(out rows._use_reward_object_root),
        Group("Spare", Reward(size).As(out rows._world_reward_object_original)).Hidden().Out(out rows._unuse_reward_object_root));

    /// <summary>
    /// The skin and coin tiles share one place, as do the two icons within the skin tile, and the
    /// row gets a reference to each to choose between them. Measures are shares of the size, 330 on
    /// the board and 186 on a card.
    /// </summary>
    private static SceneObject Reward(float size)
    {
        var row = new Item_WorldClearReward();
        return Area("Reward", size, size * 1.04f, row,
            Tile(Palette.Rare, size,
                Icon(null, size * 0.86f).At(0, size * 0.05f).Out(out row._character_skin_image),
                Icon(null, size * 0.8f).At(0, size * 0.04f).Out(out row._weapon_skin_image),
                Badge(Words.New, Palette.Danger, size * 0.56f, size * 0.24f).Bottom(size * 0.08f))
                .Named("Skin").Out(out row._skin_reward_root),
            Tile(Palette.Video, size,
                Icon(Icons.CoinPile, size * 0.66f).At(0, size * 0.12f),
                Text("0", size * 0.24f, size * 0.8f).At(0, -size * 0.24f).Out(out row._coin_text))
                .Named("Coin").Out(out row._coin_reward_root));
    }
}
