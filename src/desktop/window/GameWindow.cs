using System.Diagnostics;
using static SDL.SDL3;

namespace Hairsplit.Desktop;

/// <summary>A new world in a window: it gets the player's input, and its picture and sound go out, frame by frame.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Hairsplit";

    private const int AdaptiveSync = -1;

    private readonly GlWindow _window;
    private readonly DrawList _list = new();
    private readonly FramePacer _pacer = new();
    private readonly WindowEvents _events;
    private readonly Speaker? _speaker;
    private bool? _isSynced;
    private bool _isCursorVisible = true;

    /// <param name="options">What the world is told of the device; web addresses always open in the browser.</param>
    /// <param name="size">The window's first size; by default, what fits the display.</param>
    /// <param name="meanwhile">Has the world to itself, on another thread, until it is told that the driver has loaded.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WorldOptions options, Vector2? size = null, Action<CancellationToken>? meanwhile = null)
    {
        World = new World(options with { OpenUrl = url => SDL_OpenURL(url) });
        World.Logged += entry => Console.Error.WriteLine(entry);

        using var loaded = new CancellationTokenSource();
        Task work = Task.Factory.StartNew(() => meanwhile?.Invoke(loaded.Token), TaskCreationOptions.LongRunning);
        try
        {
            try
            {
                _window = new GlWindow(Title, () => size ?? GlWindow.FittingSize(World.ScreenSize));
                Renderer = new FrameRenderer(_window.Gl);
                Renderer.WarmUp();
                _speaker = Speaker.Open();
            }
            finally
            {
                loaded.Cancel();
                work.GetAwaiter().GetResult();
            }
        }
        catch
        {
            // Only once the other thread has let go of the world.
            _speaker?.Dispose();
            _window?.Dispose();
            World.Dispose();
            throw;
        }

        _events = new WindowEvents(_window, World);
        World.Get<AudioSystem>().Device = _speaker?.Mixer;
        _window.Show();
    }

    public World World { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>The game's own work in the last frame, up to the finished draw list.</summary>
    public TimeSpan StepTime { get; private set; }

    /// <summary>Runs frames until the player or the game closes the window.</summary>
    public void Run()
    {
        while (!World.IsQuitRequested)
            RunFrame();
    }

    /// <summary>Waits until a frame is due, then steps the world and shows it.</summary>
    /// <param name="seconds">The time that the frame is to cover, in place of the real time.</param>
    public void RunFrame(float? seconds = null)
    {
        DisplaySettings settings = DisplaySettings.Current;
        float elapsed = _pacer.WaitForFrame(settings.VerticalSyncCount);
        _events.Pump();
        if (_events.IsMinimised)
            SleepWhileMinimised();

        long start = Stopwatch.GetTimestamp();
        World.Step(seconds ?? elapsed, _list);
        StepTime = Stopwatch.GetElapsedTime(start);

        Apply(settings);
        Rect area = Letterbox.Fit(World.ScreenSize, _window.PixelSize);
        Renderer.Render(_list, (int)area.Width, (int)area.Height);
        Renderer.Present((int)area.X, (int)area.Y);
        _window.Swap();
        Renderer.Rehearse();
    }

    public void Dispose()
    {
        World.Dispose();
        _speaker?.Dispose();
        _window.Dispose();
    }

    private void SleepWhileMinimised()
    {
        World.SetPaused(true);
        _speaker?.SetPaused(true);
        while (_events.IsMinimised && !World.IsQuitRequested)
            _events.WaitAndPump();

        _pacer.Restart();
        _speaker?.SetPaused(false);
        World.SetPaused(false);
    }

    private void Apply(DisplaySettings settings)
    {
        // The pacer sets the frame rate; the display's own beat is followed only so that the picture does not tear.
        bool isSynced = settings.VerticalSyncCount > 0;
        if (isSynced != _isSynced && !SDL_GL_SetSwapInterval(isSynced ? AdaptiveSync : 0))
            SDL_GL_SetSwapInterval(isSynced ? 1 : 0);
        if (settings.IsCursorVisible != _isCursorVisible)
            _ = settings.IsCursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        (_isSynced, _isCursorVisible) = (isSynced, settings.IsCursorVisible);
    }
}
