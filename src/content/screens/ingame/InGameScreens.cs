/*
 * Assembles the object tree of the run's display around one Menu_InGame, whose fields are filled
 * through Out and As while the parts are built. Movements are only attached here, in named groups:
 * the vignette and the top bar play theirs on enable, while the others, such as "hit", "rate" or a
 * notice's "slash_in" and "slash_out", wait to be played by name. Renaming a group therefore means
 * changing whatever plays it too.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The display during a run. All that stays on screen keeps to the top edge and one lower corner.</summary>
internal static class InGameScreens
{
    /// <summary>
    /// Shared by the three notices, so two shown at once would cover each other.
    /// </summary>
    private const float NoticeY = 470;

    /// <summary>
    /// Every read makes new pools. They receive the building methods themselves, not finished
    /// objects.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        Pool.Single("Item_DamageUI", HitOverlays.Damage),
        Pool.Single("Item_FilterUI", HitOverlays.Paint),
    ];

    /// <summary>
    /// The slash notice lies inside StageUI and is hidden along with it; the two bonus notices and
    /// the rate stand outside and can show without it.
    /// </summary>
    internal static SceneObject Build()
    {
        var menu = new Menu_InGame();
        return MenuScreen(
            menu,
            Picture(Lights.Vignette, 0, 0).Stretched().Tinted(Palette.Ink).Named("VignetteMask")
                .FadeIn("vignette").With(Tweens.PlayOnEnable("vignette")),
            Group(
                "StageUI",
                TopBar(),
                Area(
                    "Hits", 300, 220,
                    Headline("0", 150, width: 300).Out(out menu._hit_num).At(0, 30).Punch("hit", 1.35f, 0.18f),
                    Text(Words.HitCount, 50).At(0, -72)).Pin(Align.TopRight, 170, 430).Tilted(-6),
                Fever(menu).Pin(Align.BottomRight, 160, 300),
                Notice("BossSlash", "slash", Icons.Swords, Words.BossSlashNotice, Words.BossSlashNoticeHint, Palette.Danger)),
            Notice("Bonus", "bonus", Icons.Star, Words.BonusNotice, Words.BonusNoticeHint, Palette.Violet),
            Notice("BonusUp", "bonus_up", Icons.CoinPile, Words.BonusUpNotice, Words.BonusUpNoticeHint, Palette.Video),
            RatePopUp());
    }

    private static SceneObject TopBar()
    {
        const float Width = 620, Height = 50, Left = -Width / 2 - 24;
        // Top has to come before SlideIn, which reads the placement at the time of the call and
        // would otherwise slide to the wrong spot. The level plate is centred at Left, -334, and
        // being 100 wide overlaps the bar's end at -310 by 26.
        return Area(
            "Top", Width, Height,
            Group(
                "ProgressBar",
                Trough(Width, Height, Group("Mask", GaugeFill(Palette.Go, Height))).Named("Background"),
                Icon(Icons.Flag, 96).Named("GoalIcon").Pin(Align.Right, -26, 10),
                Icon(Icons.Skull, 104).Named("BossIcon").Pin(Align.Right, -14, 4)),
            Picture(Plates.RoundButton(Palette.Video), 100, 104).At(Left, -3),
            Text("1", 48, 70).Named("LevelNum").At(Left, 4))
            .Top(200).SlideIn(0, 120, "top").FadeIn("top").With(Tweens.PlayOnEnable("top"));
    }

    /// <summary>Only its light is dimmed between waves: the button itself stays solid.</summary>
    private static SceneObject Fever(Menu_InGame menu)
    {
        const float Size = 240;
        // Set before the tree is built, because both pictures below read index 0, the
        // night-coloured face.
        menu._fever_icon_sprites = [Plates.RoundButton(Palette.Night), Plates.RoundButton(Palette.Coin)];
        menu._fever_gauge_anim_curve = Curve.EaseOut;
        // The ring's own "Fill" image is taken out here and given to the slider below, which
        // drives its fill amount.
        SceneObject ring = RingGauge(Palette.Orange, Size).Out("Fill", out Image fill);
        // The first face stays outside "Light", so dimming that group's alpha leaves it solid.
        // "Ready" has a canvas group of its own, which HiddenWhileDim sets to 0 as soon as the
        // light's alpha is below 1, even at 0.95. Pulses gets a group other than "any", so it does
        // not start by itself.
        return Area(
            "Fever", Size, Size,
            Picture(menu._fever_icon_sprites[0], 186, 194).At(0, -6),
            Group(
                "Light",
                new CanvasGroup().As(out menu._fever_canvas_group),
                Group(
                    "Ready", new CanvasGroup(), new HiddenWhileDim { _dimmer = menu._fever_canvas_group },
                    Sunburst(520), Sparkles(380), Headline(Words.FeverReady, 64, width: 280).At(0, 156).Tilted(5))
                    .As(out menu._fever_max_effect_root),
                Picture(menu._fever_icon_sprites[0], 186, 194).At(0, -6).Out(out menu._fever_icon_image)),
            ring.With(new Slider { Fill = fill }.As(out menu._fever_slider)),
            Icon(Icons.Flame, 124).At(0, 6).Out(out menu._fever_skin_image),
            Badge("0%", Palette.Night, 132, 58).Out(out menu._fever_progress_text).Bottom(2))
            .Clickable(() => menu.OnFeverModeEvent(is_debug: false)).Out(out menu._fever_button)
            .Pulses(1.1f, 0.3f, "button_scale");
    }

    /// <summary>A slanted band that sweeps in from the left and out to the right, above the middle of the picture.</summary>
    private static SceneObject Notice(string name, string group, Sprite icon, Word headline, Word hint, Color color) => Area(
        name, 0, 0,
        Area(
            "Band", 1400, 250,
            Patch(Palette.Ink, 1400, 270, 1),
            Picture(Plates.Bar(color), 1600, 240),
            Row(24, Icon(icon, 170), Headline(headline, 124, width: 780)).At(0, 8),
            Badge(hint, Palette.Night, 640, 80).Bottom(-14))
            .SlideIn(-1500, 0, $"{group}_in").SlideOut(1500, 0, $"{group}_out")).Top(NoticeY).Tilted(5);

    /// <summary>
    /// Pops up in 0.25 s, holds, then fades from 0.8 s to 1.1 s, all in real time. Both tweens
    /// share the group "rate", so one call plays the whole sequence.
    /// </summary>
    private static SceneObject RatePopUp() => Headline("x1.0", 130, width: 500).Named("FinishGameRateText").With(
        Tweens.Scale("rate", 0.4f, 1, 0.25f, Curve.Overshoot).Unscaled(),
        new CanvasGroup(),
        Tweens.Fade("rate", 1, 0, 0.3f, Curve.Linear, delay: 0.8f).Unscaled());
}
