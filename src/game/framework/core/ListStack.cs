namespace KVX;

/// <summary>A pool of temporary lists. Release each one once, and don't use it afterwards.</summary>
public static class ListStack<T>
{
    private static readonly Stack<List<T>> _stack = new();

    /// <summary>How many lists the pool has made.</summary>
    public static int listCount { get; private set; }

    public static int activeListCount => listCount - inactiveListCount;
    public static int inactiveListCount => _stack.Count;

    public static List<T> Get()
    {
        if (_stack.TryPop(out List<T>? list))
            return list;

        listCount++;
        return [];
    }

    public static void Release(List<T> list)
    {
        list.Clear();
        _stack.Push(list);
    }
}
