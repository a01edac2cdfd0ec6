namespace KVX;

/// <summary>A routine is a C# iterator: it does some work, yields, and is resumed later.</summary>
public static class RoutineExtensions
{
    /// <summary>Runs the routine to its next yield; false once it has finished or failed.</summary>
    public static bool Step(this Routine routine) => routine.MoveNext();
}
