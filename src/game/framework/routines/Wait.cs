namespace KVX;

/// <summary>Waits for a routine to yield. One with nothing to wait for costs no frame.</summary>
public static class Wait
{
    /// <summary>In game time: it follows the global time scale, but not the stage's slow motion.</summary>
    public static Routine Seconds(float duration)
    {
        for (float start = Clock.Time; duration > Clock.Time - start;)
            yield return null;
    }

    public static Routine SecondsUnscaledTime(float duration)
    {
        for (float start = Clock.UnscaledTime; duration > Clock.UnscaledTime - start;)
            yield return null;
    }

    public static Routine Routine(Request request)
    {
        while (!request.IsDone)
            yield return null;
    }
}
