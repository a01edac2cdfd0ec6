/// <summary>The scheduler: one runner for each moment of the frame at which routines are stepped. Use it through Co.</summary>
public sealed class RoutineManager : SingletonComponent<RoutineManager>
{
    public enum eType
    {
        Frame,
        LateFrame,
        FixedStep,
        Max,
    }

    private const int FrameCapacity = 512;
    private const int OtherCapacity = 8;

    /// <summary>Freezes every phase. A routine that is started meanwhile still makes its first step.</summary>
    public bool isPause;

    [NotCopied] private readonly MiniRoutine[] _routines = [new(FrameCapacity), new(OtherCapacity), new(OtherCapacity)];

    public int totalRunNum => _routines.Sum(runner => runner.runNum);

    public Routine? Run(Routine? routine, eType type) => _routines[(int)type].Add(routine);

    public bool End(ref Routine? routine, eType type) => _routines[(int)type].Stop(ref routine);

    public bool IsRun(Routine? routine) =>
        IsRun(routine, eType.Frame) || IsRun(routine, eType.LateFrame) || IsRun(routine, eType.FixedStep);

    public bool IsRun(Routine? routine, eType type) => _routines[(int)type].IsExsits(routine);

    protected override void OnFrame() => _Pass(eType.Frame);

    protected override void OnLateFrame() => _Pass(eType.LateFrame);

    protected override void OnFixedStep() => _Pass(eType.FixedStep);

    private void _Pass(eType type)
    {
        if (!isPause)
            _routines[(int)type].Run();
    }
}
