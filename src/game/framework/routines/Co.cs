using System.Diagnostics.CodeAnalysis;
using static RoutineManager;

namespace KVX;

/// <summary>
/// Starts, stops and queries routines. Yielding a routine runs it to its end and resumes in the frame in which it ends;
/// yielding anything else waits one pass. Await a routine that was started elsewhere with <c>routine.Wait()</c>.
/// </summary>
public static class Co
{
    public static RoutineManager manager => RoutineManager.instance;

    /// <summary>Makes the routine's first step at once, and returns the routine.</summary>
    [return: NotNullIfNotNull(nameof(routine))]
    public static Routine? Run(Routine? routine, eType type = eType.Frame) => manager.Run(routine, type);

    public static Routine?[] Run(Routine?[] routines)
    {
        foreach (Routine? routine in routines)
            Run(routine);
        return routines;
    }

    /// <summary>Unlike the array form, this starts nothing until the result is stepped, and then waits for them all.</summary>
    public static Routine Run(IReadOnlyList<Routine?> routines)
    {
        for (int i = 0; i < routines.Count; i++)
            Run(routines[i]);
        yield return routines.Wait();
    }

    public static Routine RunWithWait(Routine? routine, eType type = eType.Frame)
    {
        yield return Run(routine, type).Wait();
    }

    public static Routine RunWithWait(Routine?[] routines)
    {
        yield return Run(routines).Wait();
    }

    /// <summary>Stops the routine with all that is nested in it or waits for it, and clears the reference if it ran.</summary>
    public static void End(ref Routine? routine, eType type = eType.Frame)
    {
        if (routine is not null)
            manager.End(ref routine, type);
    }

    /// <summary>Whether the routine runs in any phase, whichever one is named.</summary>
    public static bool IsRun([NotNullWhen(true)] Routine? routine, eType type = eType.Frame) =>
        routine is not null && manager.IsRun(routine);

    public static bool IsRuns(IReadOnlyList<Routine?> routines)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            if (IsRun(routines[i]))
                return true;
        }

        return false;
    }
}
