namespace KVX;

/// <summary>The log that the debug menu shows, newest entry first. Main thread only.</summary>
public static class DebugMenuLog
{
    public static readonly int LogCapacity = 256;

    public enum eLogType
    {
        Info,
        Warrning,
        Max,
    }

    /// <summary>There is none before the first entry.</summary>
    public static List<Data>? LogList { get; set; }

    public static void Add(object? message) => Add(Data.Create(message, eLogType.Info));

    public static void AddWarrning(object? message) => Add(Data.Create(message, eLogType.Warrning));

    public static void Add(Data? data)
    {
        if (data is null)
            return;

        LogList ??= new List<Data>(LogCapacity);
        if (LogList.Count >= LogCapacity)
            LogList.RemoveAt(LogList.Count - 1);
        LogList.Insert(0, data);
    }

    public static void ClearLog() => LogList?.Clear();

    /// <summary>One entry.</summary>
    public sealed record Data(string Message, eLogType LogType)
    {
        /// <summary>None for a null message, or for one whose text cannot be formed.</summary>
        public static Data? Create(object? message, eLogType type)
        {
            try
            {
                return message is null ? null : new Data(message.ToString() ?? "", type);
            }
            catch (Exception error)
            {
                Log.Warning(error.ToString());
                return null;
            }
        }
    }
}
