using System.Diagnostics;
using System.Text.Json;
using Hairsplit.Desktop;

namespace Hairsplit.Playtest;

/// <summary>
/// Boots the game in the real window, lets the skilled bot play a bonus stage and a boss and then leaf through the gallery, and
/// prints what the frames cost.
/// Each frame covers a sixtieth of a second however long it takes, so that every machine plays the same game.
/// With no runs, it stops after the boot. A hitch is a frame that takes much longer than those before it.
/// </summary>
internal sealed class BenchCommand(GameWindow window, HangWatch hangWatch)
{
    private const int Seed = 1;
    private const int BonusLevel = 54, BossLevel = 8;
    private const int ListedHitches = 12;
    private const int HitchWindow = 60;
    private const double HitchFactor = 2;

    /// <summary>A step that leaves the picture less than two thirds of a sixtieth of a second.</summary>
    private const double SlowStepMs = 6;

    /// <summary>Far more than a steady frame makes: the frames that allocate more are listed.</summary>
    private const long ManyBytes = 64 * 1024;
    private const float HangSeconds = 120;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan LeastHitch = TimeSpan.FromMilliseconds(40);
    private static readonly Vector2 WindowSize = new(540, 960);

    private readonly Bot _bot = Bot.Skilled(new Hand(Seed));

    /// <summary>Every frame after the boot, hidden or not.</summary>
    private readonly List<FrameSample> _frames = [];

    /// <summary>The last frames, for the usual cost.</summary>
    private readonly Queue<double> _recent = new();

    /// <summary>The hitches, slow steps and heavy allocations after the boot, hidden or not.</summary>
    private readonly List<FrameSample> _remarkable = [];

    public static int Run(Arguments arguments)
    {
        int runs = arguments.TakeNumber("--runs") ?? 2;
        if (arguments.TakeWord() is not null)
            throw new UsageException();

        DirectoryInfo saveFolder = Directory.CreateTempSubdirectory("hairsplit-");
        try
        {
            var options = new WorldOptions { SaveFolder = saveFolder.FullName, Seed = Seed };
            using var hangWatch = new HangWatch { Whereabouts = () => Playthrough.Whereabouts };
            GameWindow Launch()
            {
                using (hangWatch.Begin("the window to open and the game to start"))
                    return Launcher.Launch(options, WindowSize);
            }

            using GameWindow window = Launch();
            bool hasFailed = false;
            window.World.Logged += entry => hasFailed |= entry.IsError;
            new BenchCommand(window, hangWatch).Measure(runs);
            return hasFailed ? 1 : 0;
        }
        finally
        {
            saveFolder.Delete(recursive: true);
        }
    }

    private void Measure(int runs)
    {
        double bootSeconds = Math.Round(Boot(), 2);
        if (runs == 0)
        {
            Console.WriteLine(JsonSerializer.Serialize(new { boot_s = bootSeconds }));
            return;
        }

        DisplaySettings.Current.VerticalSyncCount = 0;
        for (int run = 0; run < runs; run++)
            PlayRun(nextLevel: run % 2 == 0 ? BossLevel : BonusLevel);
        var visitor = new GalleryVisitor(new Hand(Seed)) { PassesExhibits = true };
        PlayUntil(() => visitor.IsDone, new Bot(visitor));

        FrameSample[] hitches = [.. _remarkable.Where(frame => frame.IsHitch)];
        Console.WriteLine(
            $"{hitches.Count(hitch => !hitch.IsHidden)} of {_frames.Count(frame => !frame.IsHidden)} frames took over "
            + $"{HitchFactor} times as long as those before them, and over {LeastHitch.TotalMilliseconds} ms; "
            + $"{hitches.Count(hitch => hitch.IsHidden)} more under a fade");
        foreach (FrameSample hitch in hitches.OrderByDescending(frame => frame.FrameMs).Take(ListedHitches))
            Describe(hitch);

        FrameSample[] slowSteps = [.. _remarkable.Where(frame => !frame.IsHidden && frame.StepMs > SlowStepMs)];
        Console.WriteLine($"{slowSteps.Length} steps that no fade hid took over {SlowStepMs} ms");
        foreach (FrameSample slow in slowSteps.OrderByDescending(frame => frame.StepMs).Take(ListedHitches))
            Describe(slow);

        FrameSample[] heavy = [.. _remarkable.Where(frame => !frame.IsHidden && frame.Bytes > ManyBytes)];
        Console.WriteLine($"{heavy.Length} frames that no fade hid allocated over {ManyBytes / 1024} KB");
        foreach (FrameSample frame in heavy.OrderByDescending(frame => frame.Bytes).Take(ListedHitches))
            Describe(frame);
        Console.WriteLine(BenchFigures.Of(_frames, bootSeconds).ToJson());
    }

    private static void Describe(FrameSample frame) => Console.WriteLine(
        $"  {frame.FrameMs:F0} ms, of which the step {frame.StepMs:F0}{(frame.IsHidden ? ", under a fade" : "")}; "
        + $"{frame.Bytes / 1024.0:F1} KB; {frame.Draws} draws, {frame.Triangles} triangles; {frame.Uploads}; {frame.Place}");

    /// <summary>A first launch, paced as a player's is. Answers the seconds from the start of the process.</summary>
    private double Boot()
    {
        RunFramesUntil(() => FadeManager.instance.IsFade());

        // The record is loaded, and no screen has seen it yet.
        Save.stage = BonusLevel - 1;
        Save.LearnTutorials();
        RunFramesUntil(() => !FadeManager.instance.IsFade() && GameHands.ReachableButtons.Any());

        using var process = Process.GetCurrentProcess();
        double seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        window.Renderer.TakeUploads();
        return seconds;
    }

    /// <summary>From the title through the stage and the screens after it, and back to the title.</summary>
    private void PlayRun(int nextLevel)
    {
        PlayUntil(() => Menus.InGame.IsPlaying);
        StageBase stage = Menus.InGame._stage!;
        int level = MasterData_StageTable.IdAt(Save.stage);
        List<FrameSample> frames = PlayUntil(() => Menus.Result.isOpen || Menus.Shop.isOpen, isOnStage: true);
        if (!stage.IsClear)
            Log.Error($"The bot has lost level {level}, so these are not the frames that were to be measured.");

        PlayUntil(() => !Menus.InGame.IsPlaying);
        Save.stage = nextLevel - 1;
        PlayUntil(() => GameHands.IsAtTitle);

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"level {level}: {frames.Count} frames, median {BenchFigures.Percentile(frames, frame => frame.FrameMs, 0.5)} "
            + $"ms and {BenchFigures.Percentile(frames, frame => frame.Triangles, 0.5)} triangles; "
            + $"resident {process.WorkingSet64 / Megabyte:F0} MB (peak {process.PeakWorkingSet64 / Megabyte:F0}); "
            + $"{window.Renderer.ResidentBytes / Megabyte:F1} MB of meshes "
            + "and textures on the GPU");
    }

    /// <summary>Answers the frames that no fade hid.</summary>
    private List<FrameSample> PlayUntil(Func<bool> condition, Bot? bot = null, bool isOnStage = false)
    {
        var frames = new List<FrameSample>();
        for (float end = Clock.UnscaledTime + HangSeconds; !condition();)
        {
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"The game hangs at {Playthrough.Whereabouts}");

            using (hangWatch.Begin("the bot's move"))
                (bot ?? _bot).Step();
            bool wasFading = FadeManager.instance.IsFade();
            FrameSample frame = RunFrame(wasFading, isOnStage);
            _frames.Add(frame);
            if (!frame.IsHidden)
                frames.Add(frame);
            if (frame.Place is not null)
                _remarkable.Add(frame);
        }

        return frames;
    }

    /// <summary>Runs the boot's frames at a player's pace, and measures none of them.</summary>
    private void RunFramesUntil(Func<bool> condition)
    {
        for (float end = Clock.UnscaledTime + HangSeconds; !condition();)
        {
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"The game hangs at {Playthrough.Whereabouts}");

            using (hangWatch.Begin("a frame in the window"))
                window.RunFrame();
        }
    }

    private FrameSample RunFrame(bool wasFading, bool isOnStage)
    {
        using HangWatch.Scope frameWatched = hangWatch.Begin("a frame in the window");
        (long bytes, long start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        window.RunFrame(Clock.FixedDelta);
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        (double stepMs, bool isHitch) = (window.StepTime.TotalMilliseconds, IsHitch(time.TotalMilliseconds));
        FrameRenderer renderer = window.Renderer;
        bool isRemarkable = isHitch || stepMs > SlowStepMs || bytes > ManyBytes;
        return new FrameSample(
            stepMs, time.TotalMilliseconds, bytes, renderer.DrawCount, renderer.TriangleCount, renderer.TakeUploads(),
            wasFading || FadeManager.instance.IsFade(), isOnStage, isHitch, isRemarkable ? Playthrough.Whereabouts : null);
    }

    /// <summary>Whether a frame took much longer than the usual of the frames before it.</summary>
    private bool IsHitch(double frameMs)
    {
        double usual = _recent.Count == 0 ? 0 : _recent.Order().ElementAt(_recent.Count / 2);
        _recent.Enqueue(frameMs);
        if (_recent.Count > HitchWindow)
            _recent.Dequeue();
        return frameMs > Math.Max(LeastHitch.TotalMilliseconds, HitchFactor * usual);
    }
}
