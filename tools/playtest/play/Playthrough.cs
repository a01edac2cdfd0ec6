/*
 * Plays a launched game frame by frame with a bot and turns each run into a report. A run goes
 * from the title through the route and the result screens back to the title, and each of these
 * phases is a call of one loop with another end condition. That loop moves the bot, steps the
 * host, and gathers errors, the slowest step and signs of progress in fields that outlive the
 * phase. A run's own figures are mostly differences from values noted earlier, so runs are played
 * one after another on one host.
 */
using System.Diagnostics;
using MeshCutter;

namespace Hairsplit.Playtest;

/// <summary>Boots the real game, lets a bot play it, and watches it for errors and hangs.</summary>
internal sealed class Playthrough
{
    /// <summary>
    /// In the game's unscaled time, not real time: it catches a game whose frames still return but
    /// which gets nowhere.
    /// </summary>
    private const float HangSeconds = 120;
    private const double Megabyte = 1024 * 1024;

    private readonly HeadlessHost _host;
    private readonly Bot _bot;
    private readonly int _startingSkins;
    private (bool IsPlaying, int? Wave) _progress;
    private float _progressTime;
    /// <summary>
    /// The error count at the last report, so errors met on the way into a run count towards that
    /// run.
    /// </summary>
    private int _errorCount;
    private (double Ms, string? At) _slowestStep;

    public Playthrough(HeadlessHost host, Bot bot, Action<SystemSaveData>? prepare = null)
    {
        (_host, _bot) = (host, bot);
        host.Launch(prepare);
        // Counted once the save is launched and not renewed, so each report's skins are those
        // gained since the playthrough began.
        _startingSkins = OwnedSkins;
    }

    /// <summary>Every error logged so far, each with where the game then stood.</summary>
    public List<string> Errors { get; } = [];

    private static int OwnedSkins => Save.skinList.Count(skin => skin.isOpen);

    /// <summary>
    /// The host's hang watch reads this from its own thread too, where it may throw while the game
    /// is changing.
    /// </summary>
    public static string Whereabouts =>
        $"stage {MasterData_StageTable.IdAt(Save.stage)}, world {Save.world.currentWorldId}, "
        + (Menus.InGame is { IsPlaying: true, _stage: { } stage }
            ? $"wave {stage.CurrentWave} at {stage.GetProgress():P0} of the route, slow mode {StageObjectBase.SlowMode}, "
            : "between runs, ")
        + $"screens: {string.Join(' ', Scene.FindAll<MenuBase>().Select(menu => menu.Name))}";

    /// <summary>Plays until a run has ended and the title is back.</summary>
    /// <exception cref="TimeoutException">The game hangs.</exception>
    public RunReport PlayRun()
    {
        _slowestStep = default;
        PlayUntil(() => Menus.InGame.IsPlaying);
        var report = new RunReport { Stage = MasterData_StageTable.IdAt(Save.stage), World = Save.world.currentWorldId };
        (float start, int cuts, int failedCuts) = (Clock.Time, CutMonitor.Current.CutCount, CutMonitor.Current.FailedCount);

        StageBase stage = Menus.InGame._stage!;
        WatchRoute(stage, report);
        (report.RouteSeconds, report.FeverGauge) = (Math.Round(Clock.Time - start, 1), (int)(100 * Save.feverGaugeAmount));

        PlayUntil(() => Menus.Result.isOpen || Menus.Shop.isOpen);
        (report.Won, report.Seconds) = (stage.IsClear, Math.Round(Clock.Time - start, 1));
        // A lost run reports 0 coins unless this holds, whatever the result screen's field
        // contains.
        bool isPaid = report.Won || Save.IsNowBonusStage();

        PlayUntil(() => GameHands.IsAtTitle);
        report.Coins = isPaid ? Menus.Result._gain_coin_num : 0;
        (report.Cuts, report.FailedCuts) = (CutMonitor.Current.CutCount - cuts, CutMonitor.Current.FailedCount - failedCuts);
        (report.Errors, _errorCount) = (Errors.Count - _errorCount, Errors.Count);
        (report.SlowestStepMs, report.SlowestStepAt) = (Math.Round(_slowestStep.Ms, 1), _slowestStep.At);
        TakeStock(report);
        return report;
    }

    private void WatchRoute(StageBase stage, RunReport report)
    {
        PlayerGameOver hero = stage._player!._game_over;
        (int hitPoints, float fever) = (0, Save.feverGaugeAmount);
        PlayUntil(() =>
        {
            // Hit points going 3, 1, 3 add 2 and then 0, as healing is cut off at zero; the
            // starting 0 keeps the first check from counting a wound.
            report.Wounds += Math.Max(hitPoints - hero.CurrentHP, 0);
            report.Fevers += Save.feverGaugeAmount < fever ? 1 : 0;
            (hitPoints, fever) = (hero.CurrentHP, Save.feverGaugeAmount);
            return stage.IsClear || stage.IsGameOver || stage.IsPlayingFinishGame;
        });
    }

    private void TakeStock(RunReport report)
    {
        using var process = Process.GetCurrentProcess();
        (report.Purse, report.Skins, report.ChestRooms) = (Save.coin_num, OwnedSkins - _startingSkins, Save.current_chest_num);
        report.Upgrades = Save.health_level + Save.power_level + Save.skill_gauge_speed_level + Save.reaction_rate_level
            + Save.offline_earning_level - (int)eStats.Max;
        (report.Threads, report.CutterThreads) = (process.Threads.Count, CutMonitor.Current.ThreadCount);
        // Collecting first leaves garbage out of the figure, and happens outside the timed steps.
        report.HeapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);
        report.Objects = Scene.FindAll<Transform>(includeInactive: true).Count;
    }

    private void PlayUntil(Func<bool> condition)
    {
        // Tested once before each move and step, which the route's condition relies on to tally
        // its changes.
        while (!condition())
        {
            using (_host.HangWatch.Begin("the bot's move"))
                _bot.Step();

            (bool wasFading, long start) = (FadeManager.instance.IsFade(), Stopwatch.GetTimestamp());
            _host.Step();
            double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Fading is checked on both sides, so a step in which a fade starts or ends is left
            // out as well.
            if (stepMs > _slowestStep.Ms && !wasFading && !FadeManager.instance.IsFade())
                _slowestStep = (stepMs, Whereabouts);
            // Taking the errors empties the host's log, so each is recorded once.
            foreach (LogEntry error in _host.TakeErrors())
                Errors.Add($"At {Whereabouts}\n{error}");

            (bool, int?) progress = (Menus.InGame.IsPlaying, Menus.InGame._stage?.CurrentWave);
            // If playing or wave last changed at 40 s, the first frame past 160 s throws.
            if (progress != _progress)
                (_progress, _progressTime) = (progress, Clock.UnscaledTime);
            else if (Clock.UnscaledTime - _progressTime > HangSeconds)
                throw new TimeoutException($"The game hangs at {Whereabouts}");
        }
    }
}
