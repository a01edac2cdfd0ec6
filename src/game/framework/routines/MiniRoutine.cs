namespace KVX;

/// <summary>
/// Runs the routines of one phase. A chain is a routine with those nested in it: only its innermost routine holds a slot,
/// and the nest table leads from there up to the top.
/// </summary>
public sealed class MiniRoutine(int capacity = MiniRoutine.INITIAL_ROUTINE_SIZE)
{
    public const int INITIAL_ROUTINE_SIZE = 16;

    private Routine?[] _routines = new Routine?[capacity];
    private int _run_num;
    private int _end_num;
    private readonly Dictionary<Routine, Routine> _nest_table = new(capacity, ReferenceEqualityComparer.Instance);

    /// <summary>The routines that came to rest since the last pass ended; they have had their step.</summary>
    private readonly HashSet<Routine> _add_routine_table = new(capacity, ReferenceEqualityComparer.Instance);

    /// <summary>The slots in use, counting those that the next pass will find empty.</summary>
    public int runNum => _run_num;

    public IReadOnlyList<Routine?> routines => _routines;

    /// <summary>From each nested routine to the one that waits for it.</summary>
    public IReadOnlyDictionary<Routine, Routine> nestTable => _nest_table;

    public static Routine? GetNestRoutine(Routine? routine) => routine?.Current as Routine;

    /// <summary>Steps the routine at once, and follows its chain down and up until it rests or ends.</summary>
    public Routine? Add(Routine? routine)
    {
        Routine? current = routine;
        while (current is not null && !_add_routine_table.Contains(current))
        {
            if (!current.Step())
                _nest_table.Remove(current, out current);
            else if (_Adopt(current) is { } child)
                current = child;
            else
                _Append(current);
        }

        return routine;
    }

    /// <summary>One pass. An exception from a routine ends it early; the next pass picks up from the start.</summary>
    public void Run()
    {
        _end_num = 0;
        for (int i = 0; i < _run_num; i++)
        {
            if (_routines[i] is { } routine && _Visit(routine))
                continue;

            _routines[i] = null;
            _end_num++;
        }

        _Compact();
        _add_routine_table.Clear();
        _run_num -= _end_num;
    }

    /// <summary>Drops the whole chain that holds the routine, and clears the reference if there was one.</summary>
    public bool Stop(ref Routine? routine)
    {
        for (int i = 0; i < _run_num; i++)
        {
            if (_routines[i] is not { } link || !_LeadsTo(routine, link))
                continue;

            while (_nest_table.Remove(link, out Routine? parent))
                link = parent;
            _routines[i] = null;
            routine = null;
            return true;
        }

        return false;
    }

    public bool IsExsits(Routine? routine)
    {
        if (routine is null)
            return false;

        Routine? awaited = GetNestRoutine(routine);
        for (int i = 0; i < _run_num; i++)
        {
            for (Routine? link = _routines[i]; link is not null; _nest_table.TryGetValue(link, out link))
            {
                if (link == routine || link == awaited)
                    return true;
            }
        }

        return false;
    }

    /// <returns>Whether the routine keeps its slot.</returns>
    private bool _Visit(Routine routine)
    {
        if (_add_routine_table.Contains(routine))
            return true;

        if (routine.Step())
        {
            if (_Adopt(routine) is not { } child)
                return true;
            Add(child);
        }
        else if (_nest_table.TryGetValue(routine, out Routine? parent))
        {
            Add(parent);
            _nest_table.Remove(routine);
        }

        return false;
    }

    /// <summary>Links the routine that was just yielded to its parent, unless another already waits for it.</summary>
    private Routine? _Adopt(Routine parent) =>
        GetNestRoutine(parent) is { } child && _nest_table.TryAdd(child, parent) ? child : null;

    private void _Append(Routine routine)
    {
        _add_routine_table.Add(routine);
        if (_run_num == _routines.Length)
            Array.Resize(ref _routines, Math.Max(_run_num * 2, 1));
        _routines[_run_num++] = routine;
    }

    private void _Compact()
    {
        int kept = 0;
        for (int i = 0; i < _run_num; i++)
        {
            if (_routines[i] is not { } routine)
                continue;

            _routines[i] = null;
            _routines[kept++] = routine;
        }
    }

    private static bool _LeadsTo(Routine? outer, Routine inner)
    {
        while (outer is not null && outer != inner)
            outer = GetNestRoutine(outer);
        return outer is not null;
    }
}
