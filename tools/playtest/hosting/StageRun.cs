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
            Stages.Register(Save.GetCurrentStageTable().template_id, layOut);

        Cleaner.instance.SetUp(MainCameraController.instance);
        MainCameraController.instance.FixedCamera(CameraRig.TitlePose.LookAtPoint);
        host.Await(Menus.InGame.Open());
        Stage = Menus.InGame._stage!;
    }

    public StageBase Stage { get; }
    public int HitPoints => Stage._player!._game_over.CurrentHP;

    /// <summary>The run has been started, and has been won or lost.</summary>
    public bool IsOver => _run is not null && !_run.IsRun();

    /// <summary>Loads the game up to where a stage can be set up, with the tutorials learnt and no finishing games.</summary>
    public static void Prepare(HeadlessHost host, int stage = 1, int world = 0) => Prepare(host, () => stage, world);

    /// <param name="host">The host.</param>
    /// <param name="stage">Asked once the tables are loaded, so that it can find its stage in them.</param>
    /// <param name="world">The world to enter.</param>
    public static void Prepare(HeadlessHost host, Func<int> stage, int world = 0)
    {
        host.LoadGameWithoutBoot();
        Save.stage = stage();
        Staging.KeepRunsPlain();
        Staging.EnterWorld(world);
        host.Await(Menus.InGame.Initialize());
        host.Await(Menus.ChestKey.Initialize());
    }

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
        Menus.InGame._TearDown();
        _host.Step();
    }

    private Routine Play()
    {
        StageObjectBase.WholeSlowScale = 1;
        Menus.InGame.IsPlaying = true;
        yield return Stage.StartGame();
        Menus.InGame._ShowDisplay(is_boss_stage: Stage is StageBoss);
        yield return Stage.Run(is_first_level: Save.stage == 0);
        Menus.InGame._stage_ui_root.SetActive(false);
        yield return Stage.FinishGame();
    }
}
