using System.Diagnostics.CodeAnalysis;
using static RoutineManager;

namespace KVX;

/// <summary>The operations of <see cref="Co"/> on a routine value, and ways to string routines together.</summary>
public static class Co_Extension
{
    [return: NotNullIfNotNull(nameof(routine))]
    public static Routine? Run(this Routine? routine, eType type = eType.Frame) => Co.Run(routine, type);

    public static Routine RunWithWait(this Routine? routine, eType type = eType.Frame)
    {
        yield return Co.RunWithWait(routine, type);
    }

    public static Routine Next(this Routine? routine, Routine? next)
    {
        yield return routine;
        yield return next;
    }

    /// <summary>The routine, and then the action.</summary>
    public static Routine Exe(this Routine? routine, Action? action)
    {
        yield return routine;
        action?.Invoke();
        yield return routine;
    }

    /// <summary>The routine, and then a pause in game time.</summary>
    public static Routine Delay(this Routine? routine, float duration)
    {
        yield return routine;
        for (float start = Clock.Time; duration > Clock.Time - start;)
            yield return null;
    }

    /// <summary>Waits while the routine runs in any phase.</summary>
    public static Routine Wait(this Routine? routine, eType type = eType.Frame)
    {
        while (Co.IsRun(routine))
            yield return null;
    }

    public static Routine Wait(this IReadOnlyList<Routine?> routines, eType type = eType.Frame)
    {
        while (Co.IsRuns(routines))
            yield return null;
    }

    public static bool IsRun([NotNullWhen(true)] this Routine? routine, eType type = eType.Frame) => Co.IsRun(routine, type);

    public static bool IsRun(this IReadOnlyList<Routine?> routines, eType type = eType.Frame) => Co.IsRuns(routines);
}
