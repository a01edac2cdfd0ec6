/*
 * Wraps each message in a LogEntry and hands it to the running world, which raises Logged with it.
 */
namespace Hairsplit.Engine;

/// <summary>The engine's log stream. Listen through <see cref="World.Logged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>
    /// Asks for Running because Current throws when there is no world; here the line is just
    /// dropped.
    /// </summary>
    private static void Write(LogLevel level, string message, string stackTrace = "") =>
        World.Running?.Write(new LogEntry(level, message, stackTrace));
}
