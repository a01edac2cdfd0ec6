using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The result. It leaves the middle to the hero: the logo above, the buttons below, the rest beside.</summary>
public static partial class ResultScreen
{
    private const float MainButtonUp = 440;
    private const float SecondButtonUp = 240;

    // Every part starts switched on, so that the screen gathers its tweens; the names are those that it looks for.
    internal static SceneObject Build()
    {
        var menu = new Menu_Result();
        return MenuScreen(menu,
            Emotions(), CompleteLogo(), FailedLogo(), WinLogo(), LoseLogo(), BonusLogo(),
            PayButtons(menu),
            Group("SkinGet",
                VideoButton(Words.Unlock, menu.OnClickRewardSkin).Bottom(MainButtonUp),
                TextButton(Words.NoThanks, menu.OnClickClose).Bottom(SecondButtonUp)),
            Group("Failed",
                Holder(GoButton(Words.ToTitle, menu.OnClickCloseAboutFailAndSkip, Icons.Home, 620).Named("RetryButton")
                    .Pulses(1.04f, group: "failed")).Bottom(MainButtonUp).PopIn("failed"),
                FatButton(Palette.Video, Words.ResultSkip, menu.OnClickSkip, Icons.Video, 500, 140).Named("SkipButton")
                    .Bottom(SecondButtonUp).PopIn("failed", 0.1f)))
            .With(new CanvasGroup(), Tweens.Fade("in", 0, 1, 0.05f).Unscaled()).FadeOut();
    }

    private static SceneObject PayButtons(Menu_Result menu)
    {
        SceneObject rate = Icon(ResultPictures.RateBurst, 190).With(Text("x3", 68, 130).Named("RateText").At(0, 4));
        SceneObject more = BlankButton(Palette.Video, 660, 190, menu.OnClickRewardCoin,
            Row(16, Icon(Icons.Video, 116), Text("+0", 86, 300).Punch("ads_add_coin"), Icon(Icons.Coin, 92))
                .At(-14, Plates.FaceLift),
            Holder(rate.Wiggles(12, group: "button_in_loop")).Pin(Align.TopRight, 26, 14).Tilted(-12));

        SceneObject plain = BlankButton(Palette.Go, 540, 150, menu.OnClickClose,
            Row(12, Text(Words.Claim, 58, 190).Named("Caption"), Text("+0", 58, 190), Icon(Icons.Coin, 72))
                .At(0, Plates.FaceLift));

        // It takes no press until it has come in, but should not arrive grey.
        plain.Require<Button>().DisabledSprite = null;
        return Group("Normal",
            Holder(more.Named("CoinRewardButton").Pulses(1.04f, group: "button_in_loop")).Bottom(MainButtonUp).PopIn("button_in"),
            plain.Named("CoinButton").Bottom(SecondButtonUp).PopIn("button_delay_in"));
    }

    /// <summary>A speech bubble at the hero's ear, with a face in it.</summary>
    private static SceneObject Emotions() => Group("EmotionRoot",
    [
        .. ResultPictures.Emotions.Select((face, i) =>
            Icon(face, 290).Named($"Emotion{i:00}").Pivoted(new Vector2(0.1f, 0.1f)).At(200, 110)
                .PopIn("emotion", 0.35f).Wiggles(7, 2.2f, "emotion").With(Tweens.PlayOnEnable("emotion"))),
    ]);

    private static SceneObject Holder(SceneObject part) => Area("Holder", part.Rect.Size.X, part.Rect.Size.Y, part);
}
