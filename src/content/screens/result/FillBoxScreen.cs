/*
 * Builds the canvas on which a gift box fills up and then gives out its prize. Build hangs the
 * empty box, the prize and the filling box under one moving object and wires them to a
 * Menu_FillBox; Prize adds the reward, its titles and its buttons. The reveal group of tweens
 * carries the leap and what follows it, the loop group the idle motion.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The gift box fills at the hero's side. Once full it leaps to the middle, and its prize rises out of it.</summary>
public static class FillBoxScreen
{
    private const string Reveal = "reward_in";
    private const string Loop = "reward_loop";
    private const float BoxSize = 250;
    /// <summary>
    /// Later delays in Prize are counted from this, so a longer leap also holds back the titles and
    /// buttons.
    /// </summary>
    private const float LeapSeconds = 0.3f;
    private const float PrizeScale = 2.5f;

    private static readonly Vector2 Beside = new(385, -130), Middle = new(0, 110);

    internal static SceneObject Build()
    {
        var menu = new Menu_FillBox { _fill_box_close_sprite = Icons.Gift, _fill_box_open_sprite = Icons.GiftOpen };
        // The tween scales between 0 and 2, so 0.5 is the box's normal size: it doubles after 0.27
        // of its 0.6 seconds, then shrinks to nothing.
        Curve swellAndVanish = Curve.Through((0, 0.5f), (0.45f, 1), (0.62f, 0.95f), (1, 0));
        SceneObject box = Icon(Icons.Gift, BoxSize).Named("FillBox").Out(out Image fill)
            .With(Tweens.Scale(Reveal, 0, 2, LeapSeconds + 0.3f, swellAndVanish).Unscaled());
        fill.FillMethod = FillMethod.FromBottom;

        // The prize precedes the box, which therefore covers it until it vanishes. The badge is
        // not their sibling, so it stays at Beside when they leap.
        SceneObject screen = MenuScreen(menu,
            Icon(ResultPictures.EmptyGift, BoxSize).Named("Mask").At(Beside.X, Beside.Y).PopIn().With(
                Tweens.Slide(Reveal, Beside, Middle, LeapSeconds, Curve.EaseOut).Unscaled(),
                Prize(menu), box,
                Text("0%", 66, BoxSize).Named("Progress").At(0, -142)),
            Badge(Words.GiftComplete, Palette.Go, 320).Named("Complete").At(Beside.X, Beside.Y))
            .With(new CanvasGroup(), Tweens.Fade("in", 0, 1, 0.05f).Unscaled()).FadeOut();
        // MenuScreen names its input mask "Mask" too; this leaves that name to the empty box.
        menu._input_mask!.Owner.Named("InputMask");
        menu._ResetComponent();
        return screen;
    }

    /// <summary>It travels with the box, so its places count from the middle, and its shade overhangs the screen.</summary>
    private static SceneObject Prize(Menu_FillBox menu)
    {
        SceneObject skin = Title(Words.GiftSkin, Palette.Violet);
        // The amount hangs from the coin title, at 440 - 800 = -360 from the prize's middle, so
        // hiding that title hides it as well.
        SceneObject coins = Title(Words.GiftCoins, Palette.Orange)
            .With(Area("Amount", 0, 0, CoinAmount(104).Out(out menu._coin_reward_text)).At(0, -800));
        menu._title_object = [skin.Transform, coins.Transform];

        return Group("Reward",
            Area("Shade", 3000, 4000, new Image { Color = Color.Hex(0x2F2260), IsRaycastTarget = true }).FadeIn(Reveal),
            Glow(1700, Palette.Violet).PopIn(Reveal),
            Picture(Lights.Rays, 1250, 1250).Tinted(Color.Hex(0xFFE9A0)).PopIn(Reveal, LeapSeconds).Spins(group: Loop),
            Icon(null, 224).Named("Reward").At(0, -10).Scaled(PrizeScale).PopIn(Reveal, LeapSeconds + 0.1f).Bobs(24, group: Loop),
            Sparkles(820, 8).PopIn(Reveal, LeapSeconds + 0.15f),
            skin, coins,
            Area("Holder", 0, 0, VideoButton(Words.Claim, menu.OnClickRewardSkin, 620).Named("RewardButton").Pulses(group: Loop))
                .At(0, -590).PopIn(Reveal, LeapSeconds + 0.3f),
            TextButton(Words.NoThanks, menu.OnClickClose).Named("CloseButton").At(0, -780).PopIn(Reveal, LeapSeconds + 0.3f));
    }

    private static SceneObject Title(Word word, Color color) =>
        Area("Title", 0, 0, Ribbon(word, color, 760).Scaled(1.15f)).At(0, 440).PopIn(Reveal, LeapSeconds + 0.15f);
}
