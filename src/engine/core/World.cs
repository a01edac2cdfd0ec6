namespace Hairsplit.Engine;

/// <summary>
/// One running engine: its scene, its systems and its frame. A process has one world at a time, and the static fronts
/// (<see cref="Clock"/>, <see cref="Input"/>, <see cref="Log"/> and the rest) speak to that one.
/// </summary>
public sealed class World : IDisposable
{
    private static World? s_current;

    private readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    private readonly List<EngineSystem> _systems = [];
    private int _threadId = Environment.CurrentManagedThreadId;

    public World(WorldOptions options)
    {
        s_current?.Dispose();
        s_current = this;
        Options = options;
        Random = new Random(options.Seed);
        ScreenSize = options.ScreenSize;
        Get<GuiSystem>();
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    /// <summary>The size of the picture as the game sees it, in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Where the host, a test or a bot feeds the pointer and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The game has asked its host to close.</summary>
    public bool IsQuitRequested { get; set; }

    /// <summary>What the host's process is to end with once it closes: not 0 when the game could not go on.</summary>
    public int ExitCode { get; set; }

    /// <summary>The caller is on the thread that runs the frames.</summary>
    public bool IsOwnThread => _threadId == Environment.CurrentManagedThreadId;

    /// <summary>Every line of the log. It may be raised on any thread.</summary>
    public event Action<LogEntry>? Logged;

    internal static World? Running => s_current;

    internal SceneGraph Graph { get; } = new();
    internal ClockState Time { get; } = new();
    internal Random Random { get; }

    /// <summary>The world's one system of that class, made on first use.</summary>
    public static T Get<T>() where T : EngineSystem, new()
    {
        World world = Current;
        if (world._systemsByType.TryGetValue(typeof(T), out EngineSystem? known))
            return (T)known;

        var system = new T();
        world._systemsByType.Add(typeof(T), system);
        world._systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">Real time since the last frame.</param>
    /// <param name="drawInto">Receives the frame's picture; a host that shows none passes nothing.</param>
    public void Step(float seconds, DrawList? drawInto = null)
    {
        _threadId = Environment.CurrentManagedThreadId;
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        RunSystems(FramePhase.Begin);

        while (Time.BeginFixedStep())
        {
            Graph.RunStartSteps();
            Graph.Run(Callback.FixedStep);
            RunSystems(FramePhase.Physics);
        }

        Graph.RunStartSteps();
        RunSystems(FramePhase.UiEvents);
        Graph.RunStartSteps();
        Graph.Run(Callback.Frame);
        RunSystems(FramePhase.Animation);
        Graph.RunStartSteps();
        Graph.Run(Callback.LateFrame);
        RunSystems(FramePhase.Effects);
        RunSystems(FramePhase.Gui);

        if (drawInto is not null)
            Draw(drawInto);
        Graph.DestroyDue();
    }

    /// <summary>Fills the list with the picture of the scene as it stands.</summary>
    public void Draw(DrawList list) => Get<RenderSystem>().Collect(list);

    public void SetFocus(bool hasFocus) => Graph.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);

    public void SetPaused(bool isPaused) => Graph.Broadcast(isPaused ? Callback.Paused : Callback.Resumed);

    public void Dispose()
    {
        if (s_current != this)
            return;

        Graph.DestroyAll();
        for (int i = _systems.Count - 1; i >= 0; i--)
            _systems[i].Shutdown();
        s_current = null;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Step(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
