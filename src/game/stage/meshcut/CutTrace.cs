namespace MeshCutter;

/// <summary>The cutter's lines in the hit-check log, written from any thread while that log is switched on.</summary>
internal static class CutTrace
{
    public static void Step(string text) => Write("#5e7bb3", text);

    public static void Error(string text) => Write("#d14827", text);

    private static void Write(string color, string text)
    {
        if (DebugMenuInGame.IsCheckHitObject)
            DebugLogGUI.Add($"<color={color}>{text}</color>");
    }
}
