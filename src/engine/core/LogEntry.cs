namespace Hairsplit.Engine;

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => $"[{Level}] {(StackTrace.Length > 0 ? StackTrace : Message)}";
}
