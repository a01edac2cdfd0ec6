using System.Runtime.CompilerServices;
using MeshCutter;

namespace Hairsplit.Playtest;

/// <summary>A fresh world with a manual clock and a save folder of its own, played through the real input path.</summary>
public class HeadlessHost : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-");
    private readonly List<LogEntry> _log = [];
    private readonly int _seed;
    private readonly string? _saveFolder;

    /// <param name="saveFolder">A folder that the host neither makes nor deletes; by default, one of its own.</param>
    public HeadlessHost(int seed = 1, string? saveFolder = null)
    {
        (_seed, _saveFolder) = (seed, saveFolder);
        Restart();
    }

    /// <summary>The calendar's reading when a world starts.</summary>
    public DateTime StartDate { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);

    public World World { get; private set; } = null!;

    /// <summary>Bounds in real time each frame, each wait for the cutting threads and each end of a world.</summary>
    public HangWatch HangWatch { get; } = new() { Whereabouts = () => Playthrough.Whereabouts };

    public string SaveFolder => _saveFolder ?? Path.Combine(_folder.FullName, "save");
    public string StreamingFolder => Path.Combine(_folder.FullName, "streaming");

    /// <summary>The addresses that the game has asked to show.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The length of each frame in seconds.</summary>
    public Func<float> FrameTime { get; set; } = () => Clock.FixedDelta;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Ends the world and starts an empty one on the same save folder, as a new process would.</summary>
    public void Restart()
    {
        EndWorld();
        if (_saveFolder is null)
            Directory.CreateDirectory(SaveFolder);
        World = new World(new WorldOptions
        {
            SaveFolder = SaveFolder,
            StreamingFolder = StreamingFolder,
            Seed = _seed,
            OpenUrl = OpenedUrls.Add,
        });
        World.Logged += entry =>
        {
            lock (_log)
                _log.Add(entry);
        };
        Clock.Now = StartDate;
        FreshStatics.Restore();
    }

    /// <summary>Loads what the boot would, but makes no part and opens no screen: the start for a look at one piece.</summary>
    public void LoadGameWithoutBoot()
    {
        GameContent.Start();
        PartManager.instance.Enabled = false;
        MessageManager.LoadAll();
        Await(MasterDataManager.LoadAll());
        Scene.Load(ResourceScene.Name);
        Await(SoundManager.LoadSound(SoundEffects.Bank));
        Await(SaveDataHolder.SystemLoad());
    }

    /// <summary>Hands over what has been logged so far, and forgets it.</summary>
    public LogEntry[] TakeLog()
    {
        lock (_log)
        {
            LogEntry[] entries = [.. _log];
            _log.Clear();
            return entries;
        }
    }

    public LogEntry[] TakeErrors() => Array.FindAll(TakeLog(), entry => entry.IsError);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            using (HangWatch.Begin("a frame of the world"))
                World.Step(FrameTime());

            // With every cut computed before the next frame, the threads' timing can't change a game.
            using (HangWatch.Begin("the cutting threads to finish the frame's cuts", CuttingThreads))
                CutMonitor.Current.WaitUntilIdle();
            using (HangWatch.Begin("what watches the frames: the players, the test"))
                Stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds - 1e-4f; Clock.UnscaledTime < end;)
            Step();
    }

    /// <summary>Steps until the condition holds, and throws if it doesn't within that much unscaled time.</summary>
    public void StepUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float end = Clock.UnscaledTime + seconds; !condition(); Step())
        {
            if (Clock.UnscaledTime > end)
                throw new TimeoutException($"Waited {seconds} s for: {what}\n{string.Join('\n', TakeErrors().Take(3))}");
        }
    }

    /// <summary>The same, while the players play.</summary>
    internal void PlayUntil(
        PointerPlayer[] players, Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        void Play() => Array.ForEach(players, player => player.Step());
        Stepped += Play;
        StepUntil(condition, seconds, what);
        Stepped -= Play;
    }

    /// <summary>
    /// Starts a routine on the scheduler and steps until it has ended. It runs up to its first wait at once, outside any frame,
    /// so that part is watched on its own: the save's load is such a routine.
    /// </summary>
    public void Await(Routine routine, float seconds = 30)
    {
        using (HangWatch.Begin("a routine to reach its first wait"))
            Co.Run(routine);
        StepUntil(() => !routine.IsRun(), seconds, routine.GetType().Name);
    }

    public void Tap(Vector2 pixel)
    {
        World.Input.Press(pixel);
        World.Input.Release(pixel);
        Step(2);
    }

    public void Tap(Key key)
    {
        World.Input.Press(key);
        World.Input.Release(key);
        Step(2);
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 6)
    {
        World.Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            World.Input.Move(Maths.Lerp(from, to, i / (float)frames));
            Step();
        }

        World.Input.Release(to);
        Step();
    }

    public virtual void Dispose()
    {
        EndWorld();
        HangWatch.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Disposes of the world, which stops its cutting threads.</summary>
    protected void EndWorld()
    {
        if (World is null)
            return;

        using (HangWatch.Begin("the world to end and its cutting threads to stop", CuttingThreads))
            World.Dispose();
    }

    /// <summary>Each cutter's work, and each of its threads on a line of its own.</summary>
    private static string CuttingThreads() => string.Join('\n',
        from worker in CutMonitor.Current.Workers
        let load = worker.Load
        from line in worker.Threads.Select(thread => $"    {HangWatch.Describe(thread)}")
            .Prepend($"  a cutter, cuts being computed: {load.Busy}, waiting: {load.Waiting}")
        select line);
}
