/// <summary>The in-game screen, and the driver of one stage run: the stage, and all the screens that follow it.</summary>
public sealed partial class Menu_InGame : MenuBase
{
    public const string StageBundle = "AssetBundles/InApp/Part/Stage";

    /// <summary>A boss stage, which stands in for any template that is missing.</summary>
    private const int FallbackTemplateId = 1;

    /// <summary>The shop follows no result before the player has come this far.</summary>
    private const int FirstShopStage = 6;

    private const float CoinsPerEarnings = 0.03f;
    private const float LegendaryCoinFactor = 1.5f;
    private const float CelebrationSeconds = 1;

    internal StageBase? _stage;

    /// <summary>Before the weapon's share is added.</summary>
    internal int _current_gain_coin_num;

    internal int _current_gain_rare_coin_num;
    internal float _current_bonus_coin_rate = 1;

    private MasterData_StageTable.StageTable _stage_master_data = null!;

    /// <summary>The record's stage and world that the stage behind the title was last built for.</summary>
    private (int Stage, int World) _built_for;

    private Routine? _rebuilding;
    private Menu_Coin _menu_coin = null!;
    private Menu_ChestKey _menu_chest_key = null!;

    /// <summary>From the start of a run until its stage is torn down.</summary>
    public bool IsPlaying { get; internal set; }

    private static GameSettings Settings => GameConstant.settings;
    private static Item_FilterUI FilterUI => Pooled.Rent<Item_FilterUI>("Item_FilterUI");

    public static bool IsBossStageType(eStageType stage_type) => stage_type is eStageType.Boss or eStageType.MiddleBoss;

    public static void RegisterWorldResources() => Part_Main.RegisterWorldResources();

    public override Routine Initialize()
    {
        yield return base.Initialize();
        _HideDisplay();

        Cleaner.instance.Register(Menus.DamageUI, new Cleaner.SetUpInfo { point = Transform });
        Cleaner.instance.SetUp(Menus.DamageUI);
        Menus.Tutorial.Transform.SetParent(Transform, keepWorldPose: false);
        Cleaner.instance.SetUp(Menus.Tutorial);
        FilterUI.Transform.SetParent(Transform, keepWorldPose: false);
        FilterUI.SetUp();

        yield return Menus.Confetti.Initialize();
        _menu_coin = Menus.Coin;
        _menu_chest_key = Menus.ChestKey;
    }

    /// <summary>Resets the run, and builds the current stage behind the title.</summary>
    public override Routine Open()
    {
        SetBlockInput(true);
        (_current_gain_coin_num, _current_gain_rare_coin_num, _current_bonus_coin_rate) = (0, 0, 1);
        FilterUI.SetUp();
        FilterUI.SetActive(true);
        _HideDisplay();
        yield return base.Open();
        _RestoreFever();

        if (DebugMenuInGame.IsBossOnly && !DebugMenuInGame.IsRepeat)
            _JumpToBossStage();
        yield return _BuildCurrentStage();
        SetBlockInput(false);
    }

    /// <summary>
    /// Builds the stage behind the title anew once the record's stage or world has changed under it, as the debug menu changes
    /// them, so that the next run plays the stage that the record names. In a run, the change waits for the next one.
    /// </summary>
    public void RebuildStage()
    {
        if (!IsPlaying && _stage is not null && !Co.IsRun(_rebuilding))
            _rebuilding = Co.Run(_Rebuild());
    }

    /// <summary>One whole run, from the title's start button to the start of its own close.</summary>
    public Routine StartGame()
    {
        StageBase stage = _stage!;
        StageObjectBase.WholeSlowScale = 1;
        IsPlaying = true;
        AnalyticsService.LogEvent("Stage", "enter", $"Level_{MasterData_StageTable.IdAt(Save.stage)}");
        yield return stage.StartGame();
        if (!DebugMenuInGame.IsSkip && Save.IsNowBonusStage())
            yield return _Announce(_bonus_in_prod.Owner, "bonus", NoticeSeconds);

        _ShowDisplay(IsBossStageType(_stage_master_data.StageType));
        Co.Run(_menu_chest_key.Open(Save.rare_coin));
        yield return stage.Run(is_first_level: Save.stage == 0);

        _stage_ui_root.SetActive(false);
        yield return stage.FinishGame();

        var result = Menus.Result;
        yield return _ShowResult(result, stage);

        bool is_world_clear = false;
        if ((stage.IsClear || Save.IsNowBonusStage() || result.IsSkip) && !DebugMenuInGame.IsRepeat)
        {
            is_world_clear = Save.GetCurrentStageTable().is_end;
            _AdvanceStage();
        }

        // The result has closed: from here a save holds the run's keys, and with them the advance if there is one.
        Save.unsettled_rare_coin = 0;

        if (Save.rare_coin >= Settings.MaxRareCoinNum)
            yield return _VisitChestRoom();
        if (is_world_clear)
            yield return ChangeWorld();
        Co.Run(Close());
    }

    /// <summary>The screens between two worlds.</summary>
    public Routine ChangeWorld()
    {
        var backdrop = Pooled.Rent<Menu_WorldResult>("Canvas_WorldResult");
        yield return backdrop.Open();

        var reward = Menus.WorldReward;
        yield return reward.Open();
        yield return reward.WaitClose();

        yield return _Offer(Menus.WorldSelect, "BackgroundUnlock");
        Save.world.LotteryNextWorld();
        RegisterWorldResources();

        // The cover comes over the backdrop, which would otherwise uncover the finished stage on its way out.
        yield return FadeManager.instance.FadeStart();
        yield return backdrop.Close();
    }

    /// <summary>Ends the run under the fade, saves all that it changed, and opens the title.</summary>
    public override Routine Close()
    {
        SetBlockInput(true);
        yield return FadeManager.instance.FadeStart();
        _TearDown();

        if (Save.arrival_max_stage >= Settings.InstAdStartTiming && --Save.ad_play_timing <= 0)
            Save.ad_play_timing = Settings.InstAdInterval;
        SaveDataHolder.SystemSave();

        yield return _menu_coin.Close();
        yield return _menu_chest_key.Close();
        yield return base.Close();
        Co.Run(Menus.Title.Open(is_first: false));
        SetBlockInput(false);
    }

    /// <summary>What the run's coins come to with the equipped weapon.</summary>
    internal static int _ScaleCoins(int coins) => (int)MathF.Round(coins * (Save.HasLegendarySkill(LegendarySkin.CoinBoost)
        ? LegendaryCoinFactor
        : 1 + CoinsPerEarnings * Save.GetEquippedSkin(eSkinType.Weapon).earnings));

    private static void _JumpToBossStage()
    {
        int position = Array.FindIndex(
            MasterDataManager.Require<MasterData_StageTable>().stageTable, Save.stage,
            row => row.template_id == FallbackTemplateId || IsBossStageType(row.StageType));
        if (position >= 0)
            Save.stage = position;
    }

    private static void _AdvanceStage()
    {
        Save.stage++;
        Save.arrival_max_stage = Math.Max(Save.arrival_max_stage, Save.stage);
        if (Save.stage >= Settings.MaxStageNum)
            Save.stage = 0;
    }

    /// <summary>Shows a screen that offers a video, until it closes.</summary>
    private static Routine _Offer(MenuBase screen, string placement)
    {
        yield return screen.Open();
        AnalyticsService.LogEvent("Ad", "impression", placement);
        yield return screen.WaitClose();
    }

    private Routine _Rebuild()
    {
        SetBlockInput(true);
        while (!IsPlaying && _stage is not null && _built_for != (Save.stage, Save.world.currentWorldId))
        {
            _stage.TearDown();
            _stage.Owner.Destroy();
            _stage = null;
            yield return _BuildCurrentStage();
            Menus.Title.ShowWorldProgressAnew();
        }

        SetBlockInput(false);
        _rebuilding = null;
    }

    private Routine _BuildCurrentStage()
    {
        _built_for = (Save.stage, Save.world.currentWorldId);
        _stage_master_data = Save.GetCurrentStageTable();
        yield return _BuildStage(_stage_master_data.template_id);
        _level_number.SetNumber(MasterData_StageTable.IdAt(Save.stage));
    }

    private Routine _BuildStage(int template_id)
    {
        using (var loader = BundleLoader.Create(StageBundle))
        {
            yield return loader;
            StageBase? template = null;
            foreach (int id in (int[])[template_id, FallbackTemplateId])
            {
                yield return loader.LoadAssetRoutine<StageBase>($"Stage{id:00}", loaded => template = loaded);
                yield return null;
                if (template is not null)
                    break;
            }

            _stage = template?.Instantiate() ?? throw new InvalidOperationException($"There is no stage template {template_id}.");
        }

        _stage.SetActive(true);
        _stage.SetUp();
    }

    private Routine _ShowResult(Menu_Result result, StageBase stage)
    {
        var data = new Menu_Result.ResultData
        {
            stagePosition = Save.stage,
            isWin = stage.IsClear,
            showInGameShop = Save.arrival_max_stage >= FirstShopStage && Rng.Value < Settings.InGameShopRate,
            cutNum = stage.CutNum,
            cutMax = stage.GetCutObjectNum(),
            getCoinNum = _ScaleCoins(_current_gain_coin_num),
            bonusCoinRate = _current_bonus_coin_rate,
        };
        int keys_before = Save.rare_coin;
        Save.AddRareCoinNum(_current_gain_rare_coin_num);
        Save.unsettled_rare_coin = Save.rare_coin - keys_before;
        if (data.isWin)
        {
            Menus.Celebrate();
            yield return Wait.Seconds(CelebrationSeconds);
        }

        yield return result.Open(data);
        yield return result.WaitClose();
    }

    private Routine _VisitChestRoom()
    {
        Cleaner.instance.TearDown(Menus.DamageUI);
        yield return base.Close();
        yield return _menu_chest_key.Close();
        yield return _Offer(Menus.Chest, "KeyMore");
    }

    internal void _TearDown()
    {
        IsPlaying = false;
        _stage?.TearDown();
        Cleaner.instance.AllTearDown();
        _stage?.Owner.Destroy();
        _stage = null;
        foreach (Transform each in Scene.FindAll<Transform>(includeInactive: true))
        {
            if (each.Name.Contains("Cutterd"))
                each.Owner.Destroy();
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ResourceStore.UnloadUnused();
    }
}
