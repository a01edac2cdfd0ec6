/// <summary>Forwards the engine's errors and exceptions into the debug menu's log.</summary>
public sealed class DebugEditorLogOutput : Component
{
    protected override void OnCreate()
    {
        World world = World.Current;
        world.Logged += entry =>
        {
            if (world.IsOwnThread)
                _HandleLog(entry.Message, entry.StackTrace, entry.Level);
        };
    }

    private static void _HandleLog(string log_string, string stack_trace, LogLevel type)
    {
        if (type >= LogLevel.Error)
            DebugMenuLog.Add($"<color=#ff4930>log : {log_string}\nstack_trace : {stack_trace}</color>");
    }
}
