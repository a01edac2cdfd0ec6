/*
 * Builds the canvas of buttons over the gallery and hands Menu_Gallery the pieces it works with.
 * The menu is made first, because the buttons call its handlers and the helpers write their roots
 * into its fields. Part wraps a control that starts out shown, and Offer wraps one that starts
 * hidden and pops in when it is enabled. The column of offers and the pair of finish buttons share
 * one height, so which of them is shown decides what the player sees there.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The buttons over the gallery. They keep to the foot of the picture, under the lowest exhibit.</summary>
internal static class GalleryScreen
{
    /// <summary>
    /// FootY lines up the corner buttons, the page bar and the arrows. ActionY is the row above:
    /// the two finish buttons, 460 wide at -245 and 245, span -475 to -15 and 15 to 475, which
    /// leaves a gap of 30 between them.
    /// </summary>
    private const float FootY = 215, CornerInset = 108, ActionY = 410;
    private const string Appear = "appear";

    /// <summary>A button that takes another's place waits this long, so that a double tap doesn't press it.</summary>
    private const float SuccessorDelay = 0.35f;

    /// <remarks>
    /// The glass keeps touches from the screens behind. Nothing is in the group "out": the gallery is left with a cut.
    /// </remarks>
    public static SceneObject Build()
    {
        var menu = new Menu_Gallery { _invalidColor = Color.Hex(0xE2E0EC) };
        // The icon and the text are found by their path inside the button, so a change to the
        // layout of CoinButton must keep "Content/Icon" and "Content/Text" or change these paths
        // too.
        SceneObject coin = CoinButton("0", menu.OnClickUnlockForCoin).Out(out menu._buy_button)
            .Out("Content/Icon", out menu._coinIcon).Out("Content/Text", out menu._unlockCoinText);
        SceneObject home = RoundButton(Icons.Home, () => GoHome(menu), Palette.Pink, 140);
        SceneObject store = MenuButton(
            Icons.Character, Words.HeroesMenu, () =>
                menu.OnEventSubMenuTransition((int)eSubMenuKind.CharaSkin), Palette.Orange, 148);
        // Sits on the same spot as the home button, so the two would overlap if both roots were
        // shown. It comes and goes by its own two named tweens.
        SceneObject back = RoundButton(Icons.Back, menu.OnClickBack, size: 140).Pin(Align.BottomLeft, CornerInset, FootY)
            .PopIn("leave_button_in").With(Tweens.Scale("leave_button_out", 1, 0, 0.08f).Unscaled());

        return MenuScreen(
            "Canvas_Gallery", menu,
            Group("Glass", new BlockingGraphic { IsRaycastTarget = true }),
            Part("Home", home.Pin(Align.BottomLeft, CornerInset, FootY).PopIn(), out menu._homeButtonRoot),
            Part("Store", store.Pin(Align.BottomRight, CornerInset, FootY).PopIn(), out menu._storeButtonRoot),
            Part("Bottom", PageBar(menu).Bottom(FootY).PopIn(), out menu._bottomRoot),
            Part(
                "Pages",
                Group(
                    "Arrows",
                    Part("Prev", PageButton(Icons.Left, menu.OnClickPrevPage, Align.Left), out menu._prevButton),
                    Part("Next", PageButton(Icons.Right, menu.OnClickNextPage, Align.Right), out menu._nextButton)),
                out menu._pageButtonRoot),
            Part("Return", back, out menu._returnButtonRoot),
            Column(
                16,
                Offer(coin, out menu._unlockCoinButton),
                Offer(VideoButton(Words.Unlock, menu.OnClickUnlockForAds), out menu._unlockAdsButton),
                Offer(VideoButton(Words.GalleryUpgrade, menu.OnClickUpgrade, 700), out menu._upgradeButton, SuccessorDelay),
                Offer(Notice(Icons.Lock, Words.GalleryCaged), out menu._topLockText),
                Offer(Notice(Icons.Chest, Words.GalleryElsewhere), out menu._unlockGuideToSkin)).Bottom(ActionY),
            Offer(FatButton(Palette.Plain, Words.GalleryRegular, menu.OnClickRegular, Icons.Character, 460)
                .With(FinishMark.Build(isGold: false)),
                out menu._changeRegularButton, SuccessorDelay).Bottom(ActionY, -245),
            Offer(FatButton(Palette.Coin, Words.GalleryGold, menu.OnClickGolden, Icons.Crown, 460)
                .With(FinishMark.Build(isGold: true)),
                out menu._changeGoldButton, SuccessorDelay).Bottom(ActionY, 245));
    }

    /// <summary>
    /// The click handler runs before the move to the home menu, so whatever it does is done while
    /// the gallery is still the current screen.
    /// </summary>
    private static void GoHome(Menu_Gallery menu)
    {
        menu.OnClickHome();
        menu.OnEventSubMenuTransition((int)eSubMenuKind.Home);
    }

    /// <summary>
    /// The menu gets the wrapper's transform and not the content's, so switching the root leaves
    /// the content's own pin and tweens alone.
    /// </summary>
    private static SceneObject Part(string name, SceneObject content, out Transform root)
    {
        SceneObject part = Group(name, content);
        root = part.Transform;
        return part;
    }

    /// <summary>Pops in whenever it is shown.</summary>
    private static SceneObject Offer(SceneObject content, out Transform root, float delay = 0)
    {
        // The wrapper takes the content's size, so that a column can place it while the content
        // inside is scaled by its tween. The tween has to be started from the wrapper, whose
        // enabling is what shows the offer.
        SceneObject offer = Area("Offer", content.Rect.Size.X, content.Rect.Size.Y, content.PopIn(Appear, delay));
        root = offer.Transform;
        return offer.With(Tweens.PlayOnEnable(Appear)).Hidden();
    }

    /// <summary>
    /// The picture spans -435 to -295 and the text, 720 wide around 70, spans -290 to 430, so both
    /// fit the panel's half width of 470 without touching.
    /// </summary>
    private static SceneObject Notice(Sprite icon, Word text) =>
        Panel(940, 200, Icon(icon, 140).At(-365, 8), Prose(text, 46, 720).At(70, 8));

    /// <summary>
    /// Both arrows are pinned to the bottom; the side only picks the sign of the offset.
    /// </summary>
    private static SceneObject PageButton(Sprite icon, Action click, Vector2 side) =>
        RoundButton(icon, click, Palette.Go, 130).Pin(Align.Bottom, side == Align.Left ? -260 : 260, FootY).PopIn();

    private static SceneObject PageBar(Menu_Gallery menu)
    {
        // Each dot holds both looks, one named "default" and one "select". The menu gets this one
        // as the origin of its page bar.
        SceneObject dot = Area(
            "Dot", 22, 22,
            Icon(Plates.Circle, 15).Tinted(Color.White.WithAlpha(0.5f)).Named("default"),
            Icon(Plates.Circle, 28).Tinted(Palette.Coin).Named("select"));
        return Patch(Palette.Ink.WithAlpha(0.8f), 520, 108, 54).With(
            Text(Words.GalleryHint, 36, 350).At(0, 20), Row(8, dot.As(out menu._pagebar_origin)).At(0, -26));
    }
}
