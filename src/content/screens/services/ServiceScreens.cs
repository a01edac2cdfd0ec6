/*
 * Builds four separate screens: the shade behind the banner, the banner with its tips, the video
 * card and the review prompt. Each method makes its menu, hands the menu's methods to the buttons
 * and stores the parts that change, such as the tip or the countdown, in the menu's fields.
 * Commercial supplies the animation inside the video card and needs no menu, as its tweens all
 * belong to the group "in".
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The banner with its backdrop, the video card and the review prompt.</summary>
public static class ServiceScreens
{
    /// <summary>
    /// The strip of 76 stands in the middle of this height, with 14 above and below, and slides in
    /// from one full height beneath its place.
    /// </summary>
    private const float BannerHeight = 104;
    private const float BackdropHeight = 144;

    /// <summary>
    /// This order counts, not that of the numbers: the banner receives the ids in it and is built
    /// showing the first. A new tip has to be added here as well as to Words.
    /// </summary>
    private static Word[] Tips =>
    [
        Words.TipSwipe, Words.TipQuick, Words.TipKeys, Words.TipProps, Words.TipFever,
        Words.TipBomb, Words.TipReaction, Words.TipGallery, Words.TipPower,
    ];

    internal static SceneObject Backdrop()
    {
        var menu = new Menu_Ads();
        return MenuScreen(menu,
            Picture(ServicePictures.Shade, GameConstant.SCREEN_WIDTH, BackdropHeight)
                .Bottom(BackdropHeight / 2).Hidden().As(out menu._banner_bg));
    }

    /// <summary>It stays up during play, so it is quiet and lets swipes through.</summary>
    internal static SceneObject Banner()
    {
        var menu = new Menu_Banner { _tip_message_ids = [.. Tips.Select(tip => tip.Id)] };
        return MenuScreen(menu,
            Patch(Palette.Ink.WithAlpha(0.86f), 1040, 76, 38).With(
                Badge(Words.Tip, Palette.Video, 136, 60).Pin(Align.Left, 76),
                Prose(Tips[0], 36, 850, lines: 1).Tinted(Palette.Snow).At(60, 1).Out(out menu._tip))
            .Bottom(BannerHeight / 2).SlideIn(0, -BannerHeight));
    }

    internal static SceneObject VideoCard()
    {
        var menu = new Menu_Video();
        return MenuScreen(menu, Dimmer(0.9f),
            Dialog(Words.VideoTitle, Palette.Video,
                Commercial(),
                Row(28,
                    RingGauge(Palette.Go, 140).Out("Fill", out menu._countdown_ring)
                        .With(Text("2", 66, 90).At(0, 3).Out(out menu._countdown_text)),
                    Prose(Words.VideoWait, 50, 420).Aligned(Align.Left)),
                PlainButton(Words.Cancel, menu.OnClickCancel).Out(out menu._cancel_button)));
    }

    /// <summary>Our own two seconds of advertising: a blade flashes and a melon falls apart.</summary>
    private static SceneObject Commercial()
    {
        // Everything is timed round Cut. The whole melon fades from 0.5 to 0.55, just as the
        // halves start to move, and the drift ends at 0.55 + 1.4 = 1.95, within the two seconds.
        const float Cut = 0.55f, Drift = 1.4f, Melon = 460;
        // Three quarters of the way is covered in the first fifth of the time, 0.28 seconds, and
        // the rest is a slow drift.
        Curve burst = new(new Curve.Key(0, 0, 7, 7), new Curve.Key(0.2f, 0.75f, 0.8f, 0.8f), new Curve.Key(1, 1));
        // The blade starts 0.1 before the cut and lasts 0.5, so the peak at 0.2 falls exactly on
        // the cut. It ends at 0, which leaves the blade without height and out of sight.
        Curve flash = Curve.Through((0, 0), (0.2f, 1), (1, 0));

        SceneObject Half(Sprite sprite, float x, float y, float degrees) => Icon(sprite, Melon).With(
            Tweens.Slide("in", Vector2.Zero, new Vector2(x, y), Drift, burst, Cut).Unscaled(),
            Tweens.Turn("in", 0, degrees, Drift, burst, Cut).Unscaled());

        // The order inside the melon is from back to front: the whole one lies over both halves
        // and the juice, and hides them until the cut.
        return Picture(Plates.Inset(Palette.Video), 760, 850,
            Group("Screen", new RectMask(),
                Sunburst(1000, Palette.Lit(Palette.Video, 0.7f)).At(0, 70),
                Area("Melon", Melon, Melon,
                    Half(ServicePictures.MelonBottom, -24, -36, -6),
                    Icon(ServicePictures.Juice, 700).With(Tweens.Scale("in", 0, 1, Drift, burst, Cut).Unscaled()),
                    Half(ServicePictures.MelonTop, 36, 92, 12),
                    Icon(ServicePictures.Melon, Melon).With(Tweens.Fade("in", 1, 0, 0.05f, delay: Cut - 0.05f).Unscaled()),
                    Picture(ServicePictures.Blade, 900, 70).With(
                        Tweens.Scale("in", new Vector3(0.3f, 0, 1), Vector3.One, 0.5f, flash, Cut - 0.1f).Unscaled()))
                .At(0, 62).Tilted(16)).Stretched(10),
            GameLogo(600).Bottom(126));
    }

    internal static SceneObject ReviewPrompt()
    {
        var menu = new Menu_AppReview();
        // Place runs from -2 to 2. The middle star is 172 wide at height 22, the outer ones 136 at
        // -30. The delay grows from 0.1 to 0.3, so they appear from one end to the other, whatever
        // the order in which they are added.
        static SceneObject Star(int place) => Icon(Icons.Star, 172 - 18 * Math.Abs(place))
            .At(138 * place, 22 - 13 * place * place).Tilted(-10 * place).PopIn(delay: 0.2f + 0.05f * place);

        return MenuScreen(menu, Dimmer(),
            Dialog(Words.ReviewTitle, Palette.Violet,
                Well(760, 280, Glow(260, Palette.Coin.WithAlpha(0.6f)).Wide(700), Star(-2), Star(2), Star(-1), Star(1), Star(0)),
                Prose(Words.ReviewRequest),
                GoButton(Words.ReviewNow, menu.OnClickReview, Icons.Heart).Named("Review").Pulses(),
                TextButton(Words.ReviewLater, menu.OnClickClose).Named("Close")));
    }
}
