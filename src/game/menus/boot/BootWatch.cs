/// <summary>
/// Ends the game when its boot breaks down, from the first frame until the title is open: a table that could not be loaded,
/// or an exception anywhere, such as a screen whose builder throws. A boot that stopped half-way would hold the loading card
/// for ever, so the cause goes to the log, which is standard error, and the process ends with a code that is not 0.
/// </summary>
public static class BootWatch
{
    public const int FailedExitCode = 1;

    private static World? _watched;

    public static void Begin()
    {
        End();
        _watched = World.Current;
        _watched.Logged += Note;
    }

    /// <summary>The title is open: from here on, an exception is logged and the game plays on.</summary>
    public static void End()
    {
        _watched?.Logged -= Note;
        _watched = null;
    }

    /// <summary>Says why the game can't start, and asks its host to close. The first cause is the one told.</summary>
    public static void Fail(string cause)
    {
        if (Interlocked.Exchange(ref _watched, null) is not { } world)
            return;

        world.Logged -= Note;
        (world.ExitCode, world.IsQuitRequested) = (FailedExitCode, true);
        Log.Error($"The game could not start, and quits: {cause}");
    }

    // It may be raised on any thread, as the log may.
    private static void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Fail(entry.Message);
    }
}
