namespace KVX;

/// <summary>Lends its object to code that has none and wants a routine run by the engine, outside the scheduler.</summary>
public sealed class RoutineDeputy : SingletonComponent<RoutineDeputy>
{
    public static RoutineHandle Run(Routine routine) => instance.StartRoutine(routine);
}
