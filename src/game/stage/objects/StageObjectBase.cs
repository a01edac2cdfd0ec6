/// <summary>A stage object that is set up and torn down with the run and keeps its own speed in step with slow motion.</summary>
public abstract class StageObjectBase : Component, ICleanable, ISlowable
{
    protected static eSlowMode _prev_slow_mode = eSlowMode.None;
    private static Routine? _lerp_slow_co;

    protected bool _is_setup;

    /// <summary>The object's present speed factor.</summary>
    protected float _slow_scale = 1;

    /// <summary>The factor of the present mode, before <see cref="WholeSlowScale"/>.</summary>
    private float _prev_slow_scale = 1;

    private bool _is_update;

    /// <summary>Multiplies the speed of every stage object; 0 freezes the stage.</summary>
    public static float WholeSlowScale { get; set; } = 1;

    public static eSlowMode SlowMode { get; set; } = eSlowMode.None;

    /// <summary>
    /// Blends <see cref="WholeSlowScale"/> to a value over seconds of game time, in place of any running blend.
    /// </summary>
    public static void AllSlow(float slow_scale, float duration)
    {
        Co.End(ref _lerp_slow_co);
        _lerp_slow_co = Co.Run(_LerpAllSlow(slow_scale, duration));
    }

    /// <summary>The speed of slow motion on the current stage, lowered by the player's reaction stat.</summary>
    public static float GetSlowScale()
    {
        float percent = 100 + Save.GetStatValue(eStats.ReactionRate);
        return Save.GetCurrentStageTable().slow_scale / (percent / 100);
    }

    void ICleanable.SetUp(Cleaner.SetUpInfo? info) => _SetUp(info);

    void ICleanable.TearDown() => _TearDown();

    void ISlowable.Slow(eSlowMode mode) => _Slow(mode);

    void ISlowable.ReleaseSlow() => _ReleaseSlow();

    protected override void OnCreate()
    {
        SlowObjectsHolder.instance.Register(this);
        Cleaner.instance.Register(this);
    }

    protected override void OnDestroy()
    {
        if (SlowObjectsHolder.IsAvailable())
            SlowObjectsHolder.instance.UnRegister(this);
        if (Cleaner.IsAvailable())
            Cleaner.instance.UnRegister(this);
    }

    protected override void OnFrame()
    {
        if (_is_update)
            (_prev_slow_scale, _is_update) = (_slow_scale, false);
        _slow_scale = Maths.Lerp(0, _prev_slow_scale, WholeSlowScale);
    }

    protected virtual void _SetUp(Cleaner.SetUpInfo? info)
    {
        _prev_slow_scale = 1;
        _slow_scale = WholeSlowScale;
        _prev_slow_mode = eSlowMode.None;
        _is_setup = true;
        _is_update = false;
    }

    protected virtual void _TearDown() => _is_setup = false;

    protected virtual void _Slow(eSlowMode mode)
    {
        if (mode == eSlowMode.None)
            _ReleaseSlow();
        else
            _slow_scale = mode is eSlowMode.Fever or eSlowMode.LegendarySkill ? 0 : GetSlowScale();
        SlowMode = mode;
        _is_update = true;
    }

    protected virtual void _ReleaseSlow()
    {
        _slow_scale = 1;
        SlowMode = eSlowMode.None;
        _is_update = true;
    }

    private static Routine _LerpAllSlow(float slow_scale, float duration)
    {
        float begin = WholeSlowScale;
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            WholeSlowScale = Maths.Lerp(begin, slow_scale, time / duration);
            yield return null;
        }

        WholeSlowScale = slow_scale;
    }
}
