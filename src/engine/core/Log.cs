namespace Hairsplit.Engine;

/// <summary>The engine's log stream. Listen through <see cref="World.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    private static void Write(LogLevel level, string message, string stackTrace = "") =>
        World.Running?.Write(new LogEntry(level, message, stackTrace));
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {(StackTrace.Length > 0 ? StackTrace : Message)}";
}
