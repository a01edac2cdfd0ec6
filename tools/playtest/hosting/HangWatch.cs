using System.Diagnostics;

namespace Hairsplit.Playtest;

/// <summary>
/// Watches, from a thread of its own and in real time, the waits that a host's thread is in: a frame, the wait for the
/// cutting threads, a bot's move. One that has not returned within the bound is a hang that no check between frames would
/// ever see, so the watch reports what was awaited, where the game stood and what the threads were doing, and by default
/// ends the process. A wait may be begun inside another: the inner one is watched, and the outer one again once it has
/// ended, timed from then.
/// </summary>
public sealed class HangWatch : IDisposable
{
    /// <summary>The exit code of a process that the watch has ended.</summary>
    public const int HangExitCode = 3;

    private static readonly TimeSpan LongestCheckInterval = TimeSpan.FromSeconds(1);

    // Guards the waits and the ending flag; the watching thread sleeps on it.
    private readonly object _gate = new();
    private readonly Thread _watcher;

    /// <summary>The waits begun and not yet ended, the innermost last.</summary>
    private readonly List<Wait> _waits = [];

    /// <summary>How many waits have begun: the last one's serial.</summary>
    private long _begun;

    /// <summary>When the innermost wait began, or when the last wait inside it ended.</summary>
    private long _since;

    private bool _isReported, _isEnding;

    public HangWatch()
    {
        _watcher = new Thread(Watch) { Name = "Hang watch", IsBackground = true };
        _watcher.Start();
    }

    /// <summary>Long enough that only a real hang trips it, never a slow or busy machine.</summary>
    public TimeSpan Bound { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// While this holds, no wait is timed: a debugger that has paused the process, or stops in a step, is no hang.
    /// </summary>
    public Func<bool> IsDebugged { get; set; } = () => Debugger.IsAttached;

    /// <summary>Where the game stands, as the report tells it; read on the watching thread while the waiter is stuck.</summary>
    public Func<string> Whereabouts { get; set; } = () => "";

    /// <summary>Receives the report, on the watching thread. By default it prints it and ends the process.</summary>
    public Action<string> OnHang { get; set; } = report =>
    {
        Console.Error.WriteLine(report);
        Environment.Exit(HangExitCode);
    };

    /// <summary>The calling thread waits for that until the scope is disposed, best in a <c>using</c>.</summary>
    /// <param name="what">Says what is awaited, as in "waited for {what}".</param>
    /// <param name="details">Tells more about the threads that it depends on; it is read on the watching thread.</param>
    public Scope Begin(string what, Func<string>? details = null)
    {
        lock (_gate)
        {
            _waits.Add(new Wait(what, details, Thread.CurrentThread, ++_begun));
            Restart();
            return new Scope(this, _begun);
        }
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

    /// <summary>Ends the wait, and any left open inside it; one that has ended already is let be.</summary>
    private void End(long serial)
    {
        lock (_gate)
        {
            // A loop and not a lambda, which would allocate in every frame.
            int depth = _waits.Count - 1;
            while (depth >= 0 && _waits[depth].Serial != serial)
                depth--;
            if (depth < 0)
                return;

            _waits.RemoveRange(depth, _waits.Count - depth);
            Restart();
        }
    }

    private void Restart() => (_since, _isReported) = (Stopwatch.GetTimestamp(), false);

    private void Watch()
    {
        while (NextHang() is var (waits, waited))
            OnHang(Report(waits, waited));
    }

    /// <summary>
    /// Sleeps until the innermost wait outlasts the bound, and answers the waits from the innermost out; nothing once the
    /// watch is disposed.
    /// </summary>
    private (Wait[] Waits, TimeSpan Waited)? NextHang()
    {
        lock (_gate)
        {
            while (!_isEnding)
            {
                Monitor.Wait(_gate, Bound / 4 < LongestCheckInterval ? Bound / 4 : LongestCheckInterval);
                if (IsDebugged())
                    Restart();
                else if (_waits.Count > 0 && !_isReported && Stopwatch.GetElapsedTime(_since) >= Bound)
                {
                    _isReported = true;
                    return ([.. Enumerable.Reverse(_waits)], Stopwatch.GetElapsedTime(_since));
                }
            }

            return null;
        }
    }

    /// <summary>Reads the game's state from the wrong thread, while it may be changing: any part of it may be missing.</summary>
    private string Report(Wait[] waits, TimeSpan waited)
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

        (string what, Func<string>? details, Thread waiter, _) = waits[0];
        return $"The game hangs: waited {waited.TotalSeconds:F0} s for {what}"
            + string.Concat(waits.Skip(1).Select(outer => $", within {outer.What}"))
            + $", in frame {Ask(() => $"{Clock.Frame}")}, at {Ask(Whereabouts)}\n"
            + $"  the waiting {Describe(waiter)}"
            + (details is null ? "" : $"\n{Ask(details)}");
    }

    /// <summary>A wait that has begun, and ends when this is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly HangWatch? _watch;
        private readonly long _serial;

        internal Scope(HangWatch watch, long serial) => (_watch, _serial) = (watch, serial);

        public void Dispose() => _watch?.End(_serial);
    }

    /// <param name="Serial">Tells this wait from any other begun by the watch.</param>
    private readonly record struct Wait(string What, Func<string>? Details, Thread Waiter, long Serial);
}
