/// <summary>An effect that slows down with the stage.</summary>
public class SlowParticle : ParticleEmitter, ISlowable
{
    private const float BonusScale = 0.2f;
    private const float SlowedScale = 0.02f;

    internal float _simulation_speed = 1;

    private float _slow_scale = 1;

    /// <summary>
    /// Each mode other than Bonus gets the stronger slowdown.
    /// </summary>
    public void Slow(eSlowMode mode) => _slow_scale = mode == eSlowMode.Bonus ? BonusScale : SlowedScale;

    public void ReleaseSlow() => _slow_scale = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        SlowObjectsHolder.instance.Register(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (SlowObjectsHolder.IsAvailable())
            SlowObjectsHolder.instance.UnRegister(this);
    }

    /// <summary>
    /// Both slowdowns multiply: a speed of 1 under a bonus scale of 0.2, with WholeSlowScale at
    /// 0.5, plays at 0.1.
    /// </summary>
    protected override void OnFrame() =>
        _particle.SimulationSpeed = Maths.Lerp(0, _simulation_speed * _slow_scale, StageObjectBase.WholeSlowScale);

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        // Drops a slowdown left from earlier use, and sets the plain speed at once, as OnFrame has
        // yet to compute one.
        _slow_scale = 1;
        _particle.SimulationSpeed = _simulation_speed;
    }
}
