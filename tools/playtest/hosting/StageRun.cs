namespace Hairsplit.Playtest;

/// <summary>One run of one stage without the screens around it: set up, started and torn down as the run driver does.</summary>
internal sealed class StageRun
{
    private readonly HeadlessHost _host;
    private Routine? _run;

    /// <summary>Builds the current stage behind the title camera, on a host that <see cref="Prepare"/> has readied.</summary>
    /// <param name="host">The host.</param>
    /// <param name="layOut">A layout that takes the place of the campaign's.</param>
    public StageRun(HeadlessHost host, Func<Course, SceneObject>? layOut = null)
    {
        _host = host;
        if (layOut is not null)
            ResourceStore.RegisterTemplate(
                $"{Stages.Folder}/Stage{Save.GetCurrentStageTable().template_id:00}", () => layOut(new Course()));

        Cleaner.instance.SetUp(MainCameraController.instance);
        MainCameraController.instance.FixedCamera(CameraRig.TitlePose.LookAtPoint);
        host.Await(Hud.Open());
        Stage = Hud._stage!;
    }

    public static Menu_InGame Hud => Menus.InGame;
    public static SystemSaveData Save => SaveDataHolder.system_data;
    public static Camera Eye => CameraHolder.instance.RequireCamera(CameraHolder.MainCamera);

    /// <summary>The single bullets that are in play.</summary>
    public static BulletBase[] Bullets =>
        [.. SlowObjectsHolder.instance.SlowObjectList.OfType<BulletBase>()
            .Where(bullet => bullet.IsInPlay && bullet is not BulletGroup)];

    public StageBase Stage { get; }
    public int HitPoints => Stage._player!._game_over.CurrentHP;

    /// <summary>The run has been started, and has been won or lost.</summary>
    public bool IsOver => _run is not null && !_run.IsRun();

    /// <summary>Loads the game up to where a stage can be set up, with the tutorials learnt and no finishing games.</summary>
    public static void Prepare(HeadlessHost host, int stage = 1, int world = 0)
    {
        host.LoadGameWithoutBoot();
        foreach (var row in MasterDataManager.Require<MasterData_StageTable>().stageTable)
            row.finish_game_type = (int)eFinishGameType.None;

        (Save.stage, Save.world.currentWorldId) = (stage, world);
        Save.tutorialSuccessfulList = [.. Enumerable.Repeat(true, (int)Item_Tutorial.eTutorialKind.Max)];
        BulletResourcesHolder.instance.ResisterWorldBullet(world);
        host.Await(Hud.Initialize());
        host.Await(Menus.ChestKey.Initialize());
    }

    /// <summary>Where on the screen a stroke has to pass to cut the bullet.</summary>
    public static Vector2 PixelOf(BulletBase bullet) => Eye.WorldToScreen(bullet.Collider!.Bounds.Center).XY;

    public StageRun Start()
    {
        _run = Co.Run(Play());
        return this;
    }

    /// <summary>Steps until time has slowed for the next wave.</summary>
    public StageRun ToSlowMotion()
    {
        _host.StepUntil(() => Stage.IsWavePlaying);
        _host.Step(2);
        return this;
    }

    public void TearDown()
    {
        Co.End(ref _run);
        Hud._TearDown();
        _host.Step();
    }

    private Routine Play()
    {
        StageObjectBase.WholeSlowScale = 1;
        Hud.IsPlaying = true;
        yield return Stage.StartGame();
        Hud._ShowDisplay(is_boss_stage: Stage is StageBoss);
        yield return Stage.Run(is_first_level: Save.stage == 0);
        Hud._stage_ui_root.SetActive(false);
        yield return Stage.FinishGame();
    }
}
