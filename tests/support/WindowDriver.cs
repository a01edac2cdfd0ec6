using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>
/// Runs a real executable on a virtual screen, with a data folder of its own, and plays it from outside as a person would.
/// Points are the game's pixels, from the bottom left of its 1080 x 1920 picture.
/// </summary>
public sealed class WindowDriver : IDisposable
{
    /// <summary>No wait measures anything: this only ends one for what will never come, even on a crawling machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly Vector2 PictureSize = new(1080, 1920);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-window-");
    private readonly ConcurrentQueue<string> _log = new();
    private readonly VirtualScreen _screen;
    private Process? _process;
    private string _window = "";

    public WindowDriver() => _screen = new VirtualScreen(_folder.FullName);

    /// <summary>Variables for the next start, over the driver's own; a null value removes one.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    public string SaveFolder => Path.Combine(_folder.FullName, "data", GameWindow.Title);

    /// <summary>The lines written to standard error since the last start.</summary>
    public string[] Log => [.. _log];

    /// <summary>Takes away root's right to write where a folder's permissions say no.</summary>
    private static string[] AsOrdinaryUser =>
        Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"] : [];

    private string AudioFile => Path.Combine(_folder.FullName, "audio.raw");

    public void StartGame() => Start("Hairsplit.dll");

    public void StartPlaytest(params string[] arguments) => Start("Hairsplit.Playtest.dll", arguments);

    /// <summary>Waits for the window, and gives it the keyboard as a window manager would.</summary>
    public void WaitForWindow()
    {
        WaitUntil(() => (_window = _screen.Xdotool($"search --onlyvisible --name ^{GameWindow.Title}$")).Length > 0);
        _screen.Xdotool($"windowfocus {_window}");
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            bool hasEnded = _process!.HasExited;
            if (hasEnded)
                _process.WaitForExit();
            if (condition())
                return;
            if (hasEnded)
            {
                string? cause = _log.FirstOrDefault(line => line.StartsWith("[Error]") || line.StartsWith("[Exception]"));
                Assert.Fail($"The game ended with {_process.ExitCode} before: {what}. {cause}\n{string.Join('\n', _log)}");
            }

            if (watch.Elapsed > Patience)
                Assert.Fail($"Waited in vain for: {what}\n{string.Join('\n', _log)}");
        }
    }

    public bool HasLogged(string ending) => _log.Any(line => line.EndsWith(ending));

    public void WaitForLog(string ending) => WaitUntil(() => HasLogged(ending), ending);

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        WaitUntil(() => _process!.HasExited);
        _process!.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Presses and releases at once, as a touchpad's tap does.</summary>
    public void Click(Vector2 point) => _screen.Xdotool($"{MoveTo(point, Picture())} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 to, int steps = 6, float secondsPerStep = 0.02f)
    {
        Rect picture = Picture();
        IEnumerable<string> moves = Enumerable.Range(1, steps)
            .Select(i => $"sleep {secondsPerStep} {MoveTo(Maths.Lerp(from, to, i / (float)steps), picture)}");
        _screen.Xdotool($"{MoveTo(from, picture)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    public void Hold(Vector2 point) => _screen.Xdotool($"{MoveTo(point, Picture())} mousedown 1");

    public void LetGo() => _screen.Xdotool("mouseup 1");

    public void SetMinimised(bool isMinimised) => _screen.Xdotool($"{(isMinimised ? "windowunmap" : "windowmap")} {_window}");

    /// <summary>Takes an X key name, such as "Escape" or "F1".</summary>
    public void PressKey(string name) => _screen.Xdotool($"key {name}");

    public void Resize(int width, int height) =>
        _screen.Xdotool($"windowmove {_window} 0 0 windowsize --sync {_window} {width} {height}");

    /// <summary>The window as it is now: a function from a point to its 0xRRGGBB.</summary>
    public Func<Vector2, uint> Grab()
    {
        (Func<Vector2, uint> colorAt, Rect picture) = (_screen.Grab(), Picture());
        return point => colorAt(ToScreen(point, picture));
    }

    /// <summary>The left channel of all that has gone to the audio output, from -1 to 1.</summary>
    public float[] Heard()
    {
        using var file = new FileStream(AudioFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return [.. MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray().Select(frame => frame.X)];
    }

    public void Kill()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Kill();
        _screen.Dispose();
        if (Directory.Exists(SaveFolder))
            new DirectoryInfo(SaveFolder).Attributes &= ~FileAttributes.ReadOnly;
        _folder.Delete(recursive: true);
    }

    private static Vector2 ToScreen(Vector2 point, Rect picture) =>
        picture.Min + point with { Y = PictureSize.Y - point.Y } / PictureSize * picture.Size;

    private static string MoveTo(Vector2 point, Rect picture) =>
        $"mousemove {ToScreen(point, picture).X:F0} {ToScreen(point, picture).Y:F0}";

    /// <summary>Where on the screen the picture belongs: as large as the window allows, and in its middle.</summary>
    private Rect Picture()
    {
        var geometry = _screen.Xdotool($"getwindowgeometry --shell {_window}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        var window = new Rect(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        Vector2 size = PictureSize * MathF.Min(window.Width / PictureSize.X, window.Height / PictureSize.Y);
        return new Rect(window.Center - size / 2, size);
    }

    private void Start(string assembly, params string[] arguments)
    {
        Kill();
        _log.Clear();
        string[] command = [.. AsOrdinaryUser, "dotnet", Path.Combine(AppContext.BaseDirectory, assembly), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _screen.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _folder.FullName,
                ["XDG_DATA_HOME"] = Path.GetDirectoryName(SaveFolder),
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = AudioFile,
                // The driver's folder takes the shader cache, where none is given, and a game that is killed leaves no
                // diagnostics socket or pipes in the temporary folder.
                ["XDG_CACHE_HOME"] = Path.Combine(_folder.FullName, "cache"),
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        foreach ((string name, string? value) in Variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                _log.Enqueue(line.Data);
        };
        _process.BeginErrorReadLine();
    }
}
