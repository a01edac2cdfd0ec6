/*
 * Pictures the menus and the HUD by booting the game, pressing its buttons and waiting on its live
 * state. The launch shots begin at GameContent.Start, with the loading screen still to come, while
 * others boot to the title or to a stage, some with a callback that fills in the save first.
 * Co.Run starts an animation that the steps after it carry forward, so a picture shows whatever
 * moment the waits since then add up to. Changing one wait therefore shifts the later pictures of
 * the same shot.
 */
namespace Hairsplit.Playtest;

/// <summary>The way from the launch to the title and into a run.</summary>
internal sealed class FlowShots : ShotSet
{
    private static Menu_InGame Hud => Menus.InGame;

    public void Loading()
    {
        GameContent.Start();
        // The next wait reads the menu without a null check, so the menu has to exist by then.
        StepUntil(() => Scene.Find<Menu_Loading>() is not null);
        Step(2);
        Snap("loading-start");
        StepUntil(() => Scene.Find<Menu_Loading>()!._progress_ber.Value == 1);
        Snap("loading-full");
        StepUntil(() => FadeManager.instance.IsFade());
        Film("loading-to-card", pictures: 8, framesApart: 2);
    }

    /// <summary>From the press on the result's exit, under the fade, to the title.</summary>
    public void BackToTitle()
    {
        this.BootToStage(1);
        this.EndRun(isWin: true, coins: 120);
        this.Press(Menus.Result._coin_button);
        StepUntil(() => FadeManager.instance.IsFade());
        Film("back-to-title", pictures: 24, framesApart: 4);
    }

    /// <summary>
    /// Every frame in which the cover crosses over, from the loading screen to the title and from the card to the title on the
    /// way back, and the frames on either side; each is named by how far the cover is, in hundredths.
    /// </summary>
    public void Crossings()
    {
        GameContent.Start();
        StepUntil(() => Scene.Find<Menu_Loading>() is { isOpen: true });
        FilmCover("crossing-launch");

        Restart();
        this.BootToStage(1);
        this.EndRun(isWin: true, coins: 120);
        this.Press(Menus.Result._coin_button);
        // Waits for full cover, so that the film opens on the covered screen: with the fade's
        // object active, its first picture is crossing-back-000-100.
        StepUntil(() => FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)!._image!.Color.A == 1);
        FilmCover("crossing-back");
    }

    public void Title()
    {
        this.BootToTitle();
        StepSeconds(0.5f);
        Snap("title-first");
    }

    /// <summary>The title's strip in a world of eight stages, of nine and of fourteen.</summary>
    public void Strip()
    {
        foreach (int added in (int[])[0, 1, 6])
        {
            // Starts afresh for each length, since the stages inserted must not pile up: eight and
            // six make fourteen, but with the one from the pass before they would make fifteen.
            Restart();
            this.BootToTitle(save =>
            {
                // The copies go in right behind the block's first stage, inside the callback that
                // prepares the save. The saved stage is then set two past that first one, so with
                // one or more copies it no longer falls on the same stage as with none.
                for (int each = 0; each < added; each++)
                    Staging.InsertStage(position: Campaign.First(block: 1) + 1, copyOf: Campaign.First(block: 1));
                (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (Campaign.First(block: 1) + 2, 1, 0b11);
            });
            StepSeconds(0.5f);
            Snap($"title-strip-{Campaign.Length(block: 1)}");
        }
    }

    public void TitleLater()
    {
        this.BootToTitle(save =>
        {
            (save.stage, save.coin_num, save.world.currentWorldId, save.world.worldSelectFlag) = (6, 2480, 1, 0b11);
            (save.health_level, save.reaction_rate_level, save.offline_earning_level) = (6, 12, 12);
            save.setOptionFlag(SystemSaveData.eOptionFlag.VibrationOff, true);
        });
        StepSeconds(0.5f);
        Snap("title-later");
        this.Press(Menus.Title._item_stats._stats_buttons[1]!._button);
        Step(7);
        Snap("title-level-up");
    }

    public void Run()
    {
        // No player is hooked in this shot, so nobody defends the hero and the last wait ends when
        // the run is lost.
        StartRun(stage: 2, fever: 0.4f);
        StepUntil(() => Hud._stage!.IsWavePlaying);
        StepSeconds(0.6f);
        Snap("hud-wave");
        Co.Run(Hud.AddKey(1));
        Menus.DamageUI.PlayDamage(is_die: false);
        StepSeconds(0.3f);
        Snap("hud-damage");
        StepSeconds(0.7f);
        Menus.DamageUI.PlayHighlight();
        // Kept very short to catch the highlight just after it starts, where the other waits let
        // an effect unfold.
        StepSeconds(0.06f);
        Snap("hud-highlight");
        StepSeconds(0.5f);
        Pooled.Rent<Item_FilterUI>("Item_FilterUI").PlayFilter(3, Palette.Pink);
        Step();
        Snap("hud-paint");
        StepUntil(() => Hud._stage!.IsGameOver);
        Step(10);
        Snap("hud-death");
    }

    public void Notices()
    {
        StartRun(stage: 5, fever: 1);
        StepUntil(() => Hud._bonus_in_prod.Owner.IsActive);
        StepSeconds(0.5f);
        Snap("hud-bonus");
        StepUntil(() => Hud._stage_ui_root.Owner.IsActive);
        StepSeconds(0.4f);
        Snap("hud-fever-waiting");
        StepUntil(() => Hud._stage!.IsWavePlaying);
        // From here on the HUD is set by hand, in states that the run itself need not have
        // reached.
        Hud.SetHitNum(27);
        StepSeconds(0.4f);
        Snap("hud-fever");
        Hud.SetVignetteMask(true);
        Hud.HiddenHitNum();
        Hud.SetUpFeverButton(false);
        Co.Run(Hud.ProdBossSlash());
        Hud.AddBonusCoinRate(Hud._stage!._player!.Transform.Position + new Vector3(1, 0.5f, 5), 0.4f);
        StepSeconds(0.5f);
        Snap("hud-boss-slash");
        StepSeconds(0.7f);
        Hud.SetVignetteMask(false);
        Save.EquipLegend(LegendarySkin.FinishBoost);
        Co.Run(Hud.OnFinishGameEvent());
        StepSeconds(0.5f);
        Snap("hud-bonus-up");
    }

    public void Celebration()
    {
        this.BootToTitle();
        Menus.Celebrate();
        Vector3 counter = Menus.Coin._coin_num.Transform.ScreenCenter.WithZ();
        Co.Run(Menus.Coin.UpdateCoinUI(999000, 999, immediate: false));
        Co.Run(Menus.CoinEffect.Open(new Vector3(540, 700, 0), counter, 50));
        StepSeconds(0.9f);
        Snap("coins-and-confetti");
        StepSeconds(1.3f);
        Snap("confetti-falling");
    }

    public void Dialogs()
    {
        LoadGameWithoutBoot();
        MessageManager.globalControlCode.Add(SaveDataHolder.KeptAsideCode, "system.unreadable-1.json");
        (string Name, Menu_Error.eNotice Notice)[] screens =
        [
            ("Canvas_Error", Menu_Error.eNotice.NoNetwork), ("Canvas_Error", Menu_Error.eNotice.NotSaving),
            ("Canvas_Error", Menu_Error.eNotice.AlreadyRunning), ("Canvas_Error", Menu_Error.eNotice.KeptAside),
            ("Canvas_Logo", default),
        ];
        foreach ((string name, Menu_Error.eNotice notice) in screens)
        {
            MenuBase screen = ResourceStore.Load<MenuBase>($"{Part_Logo.LoadingBundle}/{name}")!.Instantiate();
            screen._Close();
            // Initialisation is awaited, so that Show and Open work on a screen that is ready.
            Await(screen.Initialize());
            (screen as Menu_Error)?.Show(notice);
            Co.Run(screen.Open());
            StepSeconds(0.8f);
            string shot = name["Canvas_".Length..].ToLowerInvariant();
            // A notice is added to the name unless it equals the enum's zero value: Canvas_Logo
            // gives "logo", and a non-zero NotSaving gives "error-notsaving".
            Snap(notice == default ? shot : $"{shot}-{notice}".ToLowerInvariant());
            screen._Close();
        }
    }

    /// <summary>
    /// Snaps the cover's present state, then steps until it has been full and is gone again. Names
    /// carry a running number and the cover in hundredths: covers of 0, 0.25, 1, 1, 0.5 and 0 give
    /// 000-000, 001-025, 002-100, 003-050 and 004-000.
    /// </summary>
    private void FilmCover(string name)
    {
        Fade fade = FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)!;
        // A fade whose object is inactive covers nothing, whatever alpha its image was left with.
        float Cover() => fade.Owner.IsActive ? fade._image!.Color.A : 0;
        (int picture, float last, bool hasCovered) = (0, Cover(), false);
        Snap($"{name}-{picture++:000}-{last * 100:000}");
        StepUntil(() =>
        {
            float cover = Cover();
            // A partial cover is taken at each check, but a full or absent one just when it is
            // reached, so a long hold adds one picture.
            if (cover is > 0 and < 1 || cover != last)
                Snap($"{name}-{picture++:000}-{cover * 100:000}");
            (last, hasCovered) = (cover, hasCovered || cover == 1);
            // Without hasCovered the film would end at once when it starts on an uncovered screen.
            return hasCovered && cover == 0;
        });
    }

    /// <summary>
    /// Fills in the save before the title comes up, then starts the run from there. The call
    /// without arguments at the end is a different method, not a recursion.
    /// </summary>
    private void StartRun(int stage, float fever)
    {
        this.BootToTitle(save =>
        {
            (save.stage, save.feverGaugeAmount, save.rare_coin) = (stage, fever, 1);
            save.LearnTutorials();
        });
        this.StartRun();
    }
}
