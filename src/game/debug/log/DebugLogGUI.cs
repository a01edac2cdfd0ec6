/// <summary>The hit-check log, which the slasher and the cutting threads write to.</summary>
public sealed partial class DebugLogGUI : Component
{
    /// <summary>Held by everything that touches <see cref="LogList"/>.</summary>
    public static readonly Lock LogLock = new();

    /// <summary>Oldest line first.</summary>
    public static List<object> LogList { get; set; } = [];

    /// <summary>Appends a line, from any thread.</summary>
    public static void Add(object line)
    {
        lock (LogLock)
            LogList.Add(line);
    }

    public static void Clear()
    {
        lock (LogLock)
            LogList.Clear();
    }
}
