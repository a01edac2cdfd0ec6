/*
 * Builds the coin counter, the flying coins and the row of keys, each as a menu screen of its own.
 * Counter and Keys put matching capsules in opposite top corners, while FlyingCoins makes one
 * hidden coin and ties it to its menu and to the screen's rectangle.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>What lies over every other screen: the coin counter, the coins that fly into it, the keys and the confetti.</summary>
public static class CoinScreens
{
    /// <summary>
    /// Shared by the coin capsule and the key capsule, so that both sit at one height.
    /// </summary>
    private const float CounterY = 84;

    internal static SceneObject Counter() => MenuScreen(new Menu_Coin(), Group(
        "BackGround",
        Picture(
            Plates.Capsule(Palette.Night), 290, 84,
            Icon(Icons.Coin, 112).Pin(Align.Left, 26).Punch("CountUp", 1.22f, 0.12f),
            Text("0", 52, 184).Named("CoinNum").At(32, 2).Punch("CountUp", 1.1f, 0.12f))
            .Named("Top").Pin(Align.TopLeft, 205, CounterY)));

    internal static SceneObject FlyingCoins()
    {
        var coin = new Item_CoinEffect();
        var menu = new Menu_CoinEffect
        {
            spread_radius_min = 70,
            spread_radius_max = 250,
            spread_time = 0.28f,
            spread_curve = Curve.EaseOut,
            gather_from_vec_strength = -2.5f,
            gather_to_vec_sterngth = -0.4f,
            gahter_time = 0.55f,
            gather_curve = Curve.Linear,
        };
        // The list starts with this single coin, which must also get the rectangles of itself and
        // its parent below; those exist only once the screen has been built around it.
        menu._effect_list.Add(coin);
        SceneObject screen = MenuScreen(menu, Area(
            "Coin", 96, 96, coin, Tweens.PlayOnEnable("flight"),
            Icon(Icons.Coin, 96).With(Tweens.Scale("flight", Vector3.One, new Vector3(0.35f, 1, 1), 0.17f).PingPong())).Hidden());
        (coin._rect_transform, coin._parent_rect_transform) = (coin.Owner.Rect, screen.Rect);
        return screen;
    }

    internal static SceneObject Keys() => MenuScreen(
        new Menu_ChestKey(),
        Picture(Plates.Capsule(Palette.Night), 270, 84, KeySlot(1), KeySlot(2), KeySlot(3))
            .Pin(Align.TopRight, 175, CounterY).Slides(0, 170));

    /// <summary>
    /// Slots count from 1, and the middle one is 2: slots 1, 2 and 3 land at -78, 0 and 78. The
    /// number is also part of the tween names, as in "key_get_1", so one key can move without the
    /// others.
    /// </summary>
    private static SceneObject KeySlot(int slot) => Area(
        $"Slot{slot}", 76, 76,
        Icon(Icons.KeyOff, 66),
        Icon(Icons.Key, 88).Named("Key").With(
            Tweens.Scale($"key_get_{slot}", 0, 1, 0.55f, Curve.Through((0, 0), (0.3f, 2.1f), (0.7f, 0.9f), (1, 1))).Unscaled(),
            Tweens.Scale($"key_lost_{slot}", 1, 0, 0.2f, Curve.EaseIn).Unscaled()))
        .At((slot - 2) * 78, 2);
}
