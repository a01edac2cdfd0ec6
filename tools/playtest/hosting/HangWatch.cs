using System.Diagnostics;

namespace Hairsplit.Playtest;

/// <summary>
/// Watches, from a thread of its own and in real time, the one wait that a host's thread is in: a frame, the wait for the
/// cutting threads, a bot's move. One that has not returned within the bound is a hang that no check between frames would
/// ever see, so the watch reports what was awaited, where the game stood and what the threads were doing, and by default
/// ends the process.
/// </summary>
public sealed class HangWatch : IDisposable
{
    /// <summary>The exit code of a process that the watch has ended.</summary>
    public const int HangExitCode = 3;

    private static readonly TimeSpan LongestCheckInterval = TimeSpan.FromSeconds(1);

    // Guards the wait and the ending flag; the watching thread sleeps on it.
    private readonly object _gate = new();
    private readonly Thread _watcher;
    private (string What, Func<string>? Details, Thread Waiter, long Since)? _wait;
    private bool _isReported, _isEnding;

    public HangWatch()
    {
        _watcher = new Thread(Watch) { Name = "Hang watch", IsBackground = true };
        _watcher.Start();
    }

    /// <summary>Long enough that only a real hang trips it, never a slow or busy machine.</summary>
    public TimeSpan Bound { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Where the game stands, as the report tells it; read on the watching thread while the waiter is stuck.</summary>
    public Func<string> Whereabouts { get; set; } = () => "";

    /// <summary>Receives the report, on the watching thread. By default it prints it and ends the process.</summary>
    public Action<string> OnHang { get; set; } = report =>
    {
        Console.Error.WriteLine(report);
        Environment.Exit(HangExitCode);
    };

    /// <summary>The calling thread begins to wait for that, until <see cref="End"/>; a wait that was begun is replaced.</summary>
    /// <param name="what">Says what is awaited, as in "waited for {what}".</param>
    /// <param name="details">Tells more about the threads that it depends on; it is read on the watching thread.</param>
    public void Begin(string what, Func<string>? details = null)
    {
        long now = Stopwatch.GetTimestamp();
        lock (_gate)
            (_wait, _isReported) = ((what, details, Thread.CurrentThread, now), false);
    }

    public void End()
    {
        lock (_gate)
            _wait = null;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isEnding = true;
            Monitor.Pulse(_gate);
        }

        _watcher.Join();
    }

    /// <summary>Names the thread and says whether it is stuck in a wait or, it may be, in a loop.</summary>
    public static string Describe(Thread thread) =>
        $"thread \"{thread.Name ?? $"#{thread.ManagedThreadId}"}\" is "
        + ((thread.ThreadState & System.Threading.ThreadState.WaitSleepJoin) != 0 ? "blocked" : "running")
        + $" ({thread.ThreadState})";

    private void Watch()
    {
        while (NextHang() is var (what, details, waiter, waited))
            OnHang(Report(what, details, waiter, waited));
    }

    /// <summary>Sleeps until a wait outlasts the bound, and answers it; nothing once the watch is disposed.</summary>
    private (string What, Func<string>? Details, Thread Waiter, TimeSpan Waited)? NextHang()
    {
        lock (_gate)
        {
            while (!_isEnding)
            {
                Monitor.Wait(_gate, Bound / 4 < LongestCheckInterval ? Bound / 4 : LongestCheckInterval);
                if (_wait is var (what, details, waiter, since) && !_isReported
                    && Stopwatch.GetElapsedTime(since) >= Bound)
                {
                    _isReported = true;
                    return (what, details, waiter, Stopwatch.GetElapsedTime(since));
                }
            }

            return null;
        }
    }

    /// <summary>Reads the game's state from the wrong thread, while it may be changing: any part of it may be missing.</summary>
    private string Report(string what, Func<string>? details, Thread waiter, TimeSpan waited)
    {
        string Ask(Func<string> question)
        {
            try
            {
                return question();
            }
            catch (Exception exception)
            {
                return $"(not known: {exception.GetType().Name})";
            }
        }

        return $"The game hangs: waited {waited.TotalSeconds:F0} s for {what}, "
            + $"in frame {Ask(() => $"{Clock.Frame}")}, at {Ask(Whereabouts)}\n"
            + $"  the waiting {Describe(waiter)}"
            + (details is null ? "" : $"\n{Ask(details)}");
    }
}
