namespace Hairsplit.Playtest;

/// <summary>One run of one stage without the screens around it: set up, started and torn down as the run driver does.</summary>
internal sealed class StageRun
{
    private readonly HeadlessHost _host;
    private Routine? _run;

    /// <summary>Sets a stage up behind the title camera, on a host that <see cref="Prepare"/> has readied.</summary>
    public StageRun(HeadlessHost host, Template template)
    {
        _host = host;
        Cleaner.instance.SetUp(MainCameraController.instance);
        MainCameraController.instance.FixedCamera(CameraRig.TitlePose.LookAtPoint);
        StagePools.Hud._current_gain_coin_num = StagePools.Hud._current_gain_rare_coin_num = 0;
        StagePools.Hud.Owner.SetActive(true);

        Stage = template.Instantiate().Require<StageBase>();
        Stage.SetUp();
    }

    public StageRun(HeadlessHost host, Func<Course, SceneObject> layOut) : this(host, new Template("Stage", () => layOut(new Course())))
    {
    }

    /// <summary>The stage of the campaign at the saved index.</summary>
    public StageRun(HeadlessHost host)
        : this(host, ResourceStore.Load<Template>($"{Stages.Folder}/Stage{Save.GetCurrentStageTable().template_id:00}")!)
    {
    }

    public static SystemSaveData Save => SaveDataHolder.system_data;
    public static Camera Eye => CameraHolder.instance.RequireCamera(CameraHolder.MainCamera);

    /// <summary>The single bullets that are in play.</summary>
    public static BulletBase[] Bullets =>
        [.. SlowObjectsHolder.instance.SlowObjectList.OfType<BulletBase>().Where(bullet => bullet.IsInPlay && bullet is not BulletGroup)];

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
        host.Await(StagePools.Hud.Initialize());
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
        Stage.TearDown();
        Cleaner.instance.AllTearDown();
        Stage.Owner.Destroy();
        foreach (Transform root in Scene.Roots.Where(root => root.Name.Contains("Cutterd")))
            root.Owner.Destroy();
        _host.Step();
    }

    private Routine Play()
    {
        StageObjectBase.WholeSlowScale = 1;
        yield return Stage.StartGame();
        yield return Stage.Run(is_first_level: Save.stage == 0);
        yield return Stage.FinishGame();
    }
}
