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
internal sealed class BenchCommand(GameWindow window)
{
    private const int Seed = 1;
    private const int BonusLevel = 54, BossLevel = 8;
    private const int ListedHitches = 12;
    private const int HitchWindow = 60;
    private const double HitchFactor = 2;

    /// <summary>A step that leaves the picture less than two thirds of a sixtieth of a second.</summary>
    private const double SlowStepMs = 6;
    private const float HangSeconds = 120;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan LeastHitch = TimeSpan.FromMilliseconds(40);
    private static readonly Vector2 WindowSize = new(540, 960);

    private readonly Bot _bot = Bot.Skilled(new Hand(Seed));

    /// <summary>Every frame after the boot that the fade did not hide, and those of them that belong to a stage.</summary>
    private readonly List<FrameSample> _seen = [], _running = [];

    /// <summary>The last frames, for the usual cost.</summary>
    private readonly Queue<double> _recent = new();

    /// <summary>The hitches and slow steps after the boot, hidden or not.</summary>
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
            using GameWindow window = Launcher.Launch(options, WindowSize);
            bool hasFailed = false;
            window.World.Logged += entry => hasFailed |= entry.IsError;
            new BenchCommand(window).Measure(runs);
            return hasFailed ? 1 : 0;
        }
        finally
        {
            saveFolder.Delete(recursive: true);
        }
    }

    private static double Percentile(List<FrameSample> frames, Func<FrameSample, double> cost, double share) =>
        Math.Round(frames.Select(cost).Order().ElementAt((int)((frames.Count - 1) * share)), 2);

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
            $"{hitches.Count(hitch => !hitch.IsHidden)} of {_seen.Count} frames took over {HitchFactor} times as long as those "
            + $"before them, and over {LeastHitch.TotalMilliseconds} ms; "
            + $"{hitches.Count(hitch => hitch.IsHidden)} more under a fade");
        foreach (FrameSample hitch in hitches.OrderByDescending(frame => frame.FrameMs).Take(ListedHitches))
            Describe(hitch);

        FrameSample[] slowSteps = [.. _remarkable.Where(frame => !frame.IsHidden && frame.StepMs > SlowStepMs)];
        Console.WriteLine($"{slowSteps.Length} steps that no fade hid took over {SlowStepMs} ms");
        foreach (FrameSample slow in slowSteps.OrderByDescending(frame => frame.StepMs).Take(ListedHitches))
            Describe(slow);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            step_ms_p99 = Percentile(_running, frame => frame.StepMs, 0.99),
            frame_ms = Percentile(_running, frame => frame.FrameMs, 0.5),
            bytes_per_frame = Percentile(_running, frame => frame.Bytes, 0.5),
            boot_s = bootSeconds,
        }));
    }

    private static void Describe(FrameSample frame) => Console.WriteLine(
        $"  {frame.FrameMs:F0} ms, of which the step {frame.StepMs:F0}{(frame.IsHidden ? ", under a fade" : "")}; "
        + $"{frame.Draws} draws, {frame.Triangles} triangles; {frame.Uploads}; {frame.Place}");

    /// <summary>A first launch, paced as a player's is. Answers the seconds from the start of the process.</summary>
    private double Boot()
    {
        while (!FadeManager.instance.IsFade())
            window.RunFrame();

        // The record is loaded, and no screen has seen it yet.
        Save.stage = BonusLevel - 1;
        Save.LearnTutorials();
        while (FadeManager.instance.IsFade() || !GameHands.ReachableButtons.Any())
            window.RunFrame();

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
        int level = Save.stage + 1;
        List<FrameSample> frames = PlayUntil(() => Menus.Result.isOpen || Menus.Shop.isOpen);
        _running.AddRange(frames);
        if (!stage.IsClear)
            Log.Error($"The bot has lost level {level}, so these are not the frames that were to be measured.");

        PlayUntil(() => !Menus.InGame.IsPlaying);
        Save.stage = nextLevel - 1;
        PlayUntil(() => GameHands.IsAtTitle);

        using var process = Process.GetCurrentProcess();
        Console.WriteLine(
            $"level {level}: {frames.Count} frames, median {Percentile(frames, frame => frame.FrameMs, 0.5)} ms and "
            + $"{Percentile(frames, frame => frame.Triangles, 0.5)} triangles; resident {process.WorkingSet64 / Megabyte:F0} MB "
            + $"(peak {process.PeakWorkingSet64 / Megabyte:F0}); {window.Renderer.ResidentBytes / Megabyte:F1} MB of meshes "
            + "and textures on the GPU");
    }

    private List<FrameSample> PlayUntil(Func<bool> condition, Bot? bot = null)
    {
        var frames = new List<FrameSample>();
        for (float end = Clock.UnscaledTime + HangSeconds; !condition();)
        {
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"The game hangs at {Playthrough.Whereabouts}");

            (bot ?? _bot).Step();
            bool wasFading = FadeManager.instance.IsFade();
            FrameSample frame = RunFrame(isHidden: wasFading || FadeManager.instance.IsFade());
            if (!frame.IsHidden)
                frames.Add(frame);
            if (frame.Place is not null)
                _remarkable.Add(frame);
        }

        _seen.AddRange(frames);
        return frames;
    }

    private FrameSample RunFrame(bool isHidden)
    {
        (long bytes, long start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        window.RunFrame(Clock.FixedDelta);
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        (double stepMs, bool isHitch) = (window.StepTime.TotalMilliseconds, IsHitch(time.TotalMilliseconds));
        FrameRenderer renderer = window.Renderer;
        return new FrameSample(
            stepMs, time.TotalMilliseconds, bytes, renderer.DrawCount, renderer.TriangleCount, renderer.TakeUploads(), isHidden,
            isHitch, isHitch || stepMs > SlowStepMs ? Playthrough.Whereabouts : null);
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
