using System.Text;

/// <summary>The overlay of frame rate, memory and revision. It is hidden until the System page shows it.</summary>
public sealed class DebugFPSDrawer : Component
{
    public const string RevisionPath = "Message/rev";

    private const float WindowSeconds = 0.5f;
    private const float AverageSeconds = 5;
    private const float LowFps = 50;
    private const long Megabyte = 1 << 20;

    private readonly float[] _frameCountTimes = new float[500];
    private readonly StringBuilder _text = new();
    private int _fpsCount;
    private float _fpsLastTime;
    private float _fps;
    private int _frameCountIndex;
    private float _frameCountPer5;
    private string _revision = "";

    public static SceneObject? Instance { get; private set; }

    protected override void OnStart()
    {
        Instance = Owner;
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        float now = Clock.UnscaledTime;
        _fpsCount++;
        if (now - _fpsLastTime > WindowSeconds)
            (_fps, _fpsCount, _fpsLastTime) = (_fpsCount / (now - _fpsLastTime), 0, now);

        _frameCountTimes[_frameCountIndex] = now;
        _frameCountIndex = (_frameCountIndex + 1) % _frameCountTimes.Length;
        int recent = 0;
        foreach (float stamp in _frameCountTimes)
            recent += stamp > 0 && now - stamp <= AverageSeconds ? 1 : 0;
        _frameCountPer5 = recent / AverageSeconds;

        if (_revision.Length == 0)
            _revision = ResourceStore.Load<TextAsset>(RevisionPath)?.Text is { Length: > 0 } text ? text : "---";
    }

    protected override void OnGui()
    {
        GCMemoryInfo memory = GC.GetGCMemoryInfo();
        _text.Clear()
            .Append(_fps < LowFps ? "<color=red>" : "")
            .Append($"FPS = {_fps:0.0} fps")
            .Append($"\nFPS(5sec average) = {_frameCountPer5:0.0} fps")
            .Append($"\nUsed Memory size = {_Megabytes(Environment.WorkingSet)}")
            .Append($"\nHeap reserved = {_Megabytes(memory.TotalCommittedBytes)}")
            .Append($"\nHeap used = {_Megabytes(GC.GetTotalMemory(forceFullCollection: false))}")
            .Append($"\nHardwear Memory size = {_Megabytes(memory.TotalAvailableMemoryBytes)}")
            .Append(_fps < LowFps ? "</color>" : "")
            .Append($"\nRevision = {_revision}\n");
        Gui.Box(new Rect(5, 5, 300, 200), "");
        Gui.Label(new Rect(10, 5, 1000, 200), _text.ToString());
    }

    private static string _Megabytes(long bytes) => $"{bytes / Megabyte:#,###,###}MB";
}
