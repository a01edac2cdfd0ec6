using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

// The five logos. Each plays the group "logo" and then, if it has that, "combo"; the bonus logo plays all at once.
public static partial class ResultScreen
{
    private const float LogoDown = 410;

    private static SceneObject CompleteLogo() => LogoArea("TitleComplete",
    [
        Radiance(),
        .. LevelPlate(Palette.Video),
        Banner(Words.ResultComplete, Palette.Go),
        Star(-1), Star(1), Star(0),
    ]);

    private static SceneObject FailedLogo() => LogoArea("TitleFailed",
    [
        .. LevelPlate(Palette.Plain),
        CutInTwo(Words.ResultFailed),
        Crest(ResultPictures.BrokenHeart, 250),
    ]);

    private static SceneObject WinLogo() => LogoArea("TitleWin",
        Radiance(),
        Icon(ResultPictures.Laurels, 520).At(0, 120).PopIn("logo", 0.1f),
        Caption(Words.ResultBossBeaten, Palette.Danger),
        Banner(Words.ResultWin, Palette.Violet),
        Icon(Icons.Trophy, 270).At(0, 198).StampIn("logo", 0.3f).Punch("combo", 1.15f));

    private static SceneObject LoseLogo() => LogoArea("TitleLose",
        Caption(Words.ResultBossWon, Palette.Plain),
        CutInTwo(Words.ResultLose),
        Crest(Icons.Skull, 250));

    private static SceneObject BonusLogo() => LogoArea("Finish",
        Group("Root", Group("Finish",
            Radiance(),
            Picture(Plates.Capsule(Palette.Night), 470, 124,
                Text("0", 92, 170).Named("Num").At(-122, 4).Tinted(Palette.Coin),
                Text(Words.ResultCombo, 54, 230).At(78, 3)).Named("Combo").At(0, -146).PopIn("combo", 0.3f),
            Banner(Words.ResultFinish, Palette.Pink))),
        Group("Comment",
            Comment("Nice", Words.ResultNice, Palette.Snow),
            Comment("Grate", Words.ResultGreat, Palette.Go),
            Comment("Excellent", Words.ResultExcellent, Palette.Orange),
            Comment("Awesome", Words.ResultAwesome, null)));

    private static SceneObject LogoArea(string name, params ReadOnlySpan<SceneEntity> parts) =>
        Area(name, 1080, 400, parts).Top(LogoDown);

    /// <summary>A ribbon that unrolls, and a word that is stamped on it.</summary>
    private static SceneObject Banner(Word word, Color color) => Group("Banner",
        Picture(Plates.Ribbon(color), 800, 180).Scaled(1.25f).At(0, -14).With(
            Tweens.Scale("logo", new Vector3(0, 1.25f, 1), new Vector3(1.25f), Flourishes.InSeconds, Curve.Overshoot).Unscaled()),
        Headline(word, 122, width: 760).At(0, 18).StampIn("logo", 0.08f));

    /// <summary>
    /// A word on a ribbon across which a blade flashes, so that its upper half slips along the cut. The halves stay edge to
    /// edge, since a gap between them would show the dark screen behind as a line across the word.
    /// </summary>
    private static SceneObject CutInTwo(Word word)
    {
        const float Cut = 0.36f, Height = 200;
        SceneObject Half(int side) => Area("Half", 1040, Height, new RectMask(),
            Picture(Plates.Ribbon(Palette.Danger), 780, 180).Scaled(1.25f).At(0, -30 - side * Height / 2),
            Headline(word, 140, Palette.Snow, 700).At(0, 2 - side * Height / 2)).At(0, side * Height / 2).With(
            Tweens.Slide("logo", new(0, side * Height / 2), new(side * 5, side * Height / 2), 0.25f, Curve.EaseOut, Cut)
                .Unscaled());

        Curve flash = Curve.Through((0, 0), (0.2f, 1), (1, 0));
        return Area("Word", 1080, 400, Half(-1), Half(1),
            Picture(ServicePictures.Blade, 1200, 70)
                .With(Tweens.Scale("logo", new Vector3(0.3f, 0, 1), Vector3.One, 0.35f, flash, Cut - 0.08f).Unscaled()))
            .At(0, 22).StampIn("logo");
    }

    /// <summary>The screen wants the number as a child of the logo itself.</summary>
    private static SceneObject[] LevelPlate(Color color) =>
    [
        Picture(Plates.Capsule(color), 380, 104, Text(Words.ResultLevel, 50, 190).At(-48, 2)).At(0, -136).FadeIn("logo", 0.2f),
        Text("1", 66, 100).Named("LevelNum").At(102, -134).Tinted(Palette.Lit(Palette.Coin, 0.3f)).PopIn("logo", 0.25f),
    ];

    private static SceneObject Caption(Word word, Color color) => Badge(word, color, 470, 96).At(0, -136).PopIn("logo", 0.2f);

    private static SceneObject Crest(Sprite icon, float size) => Icon(icon, size).At(0, 200).Tilted(-6).PopIn("logo", 0.15f);

    private static SceneObject Star(int place) => Icon(Icons.Star, place == 0 ? 220 : 170)
        .At(186 * place, place == 0 ? 196 : 164).Tilted(-14 * place).StampIn("logo", 0.36f + 0.09f * place);

    /// <summary>Its rays are no tween's work, since a logo's tweens are awaited.</summary>
    private static SceneObject Radiance() =>
        Picture(Lights.Rays, 900, 900).Tinted(Color.Hex(0xFFEE99)).At(0, 130).PopIn("logo").With(new Spinner());

    private static SceneObject Comment(string name, Word word, Color? color) =>
        Headline(word, 124, color, 760).Named(name).At(0, 180).Tilted(4).StampIn("comment");
}
