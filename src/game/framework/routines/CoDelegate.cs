namespace KVX;

public delegate Routine RoutineDelegate();

/// <summary>An event whose listeners are routines.</summary>
public sealed class CoDelegate(int capacity = 0) : List<RoutineDelegate>(capacity)
{
    private readonly List<Routine> _run_list = new(capacity);

    public static CoDelegate operator +(CoDelegate list, RoutineDelegate listener)
    {
        list.Add(listener);
        list._run_list.Capacity = Math.Max(list._run_list.Capacity, list.Capacity);
        return list;
    }

    public static CoDelegate operator -(CoDelegate list, RoutineDelegate listener)
    {
        list.Remove(listener);
        return list;
    }

    /// <summary>Starts them all together, and ends when none is running.</summary>
    public Routine Run()
    {
        _run_list.Clear();
        for (int i = 0; i < Count; i++)
            _run_list.Add(Co.Run(this[i]()));
        yield return _run_list.Wait();
    }

    /// <summary>Runs them one after the other.</summary>
    public Routine RunOrder()
    {
        for (int i = 0; i < Count; i++)
            yield return Co.RunWithWait(this[i]());
    }
}
