/// <summary>Plays one particle system to its end, or freezes it on the way.</summary>
public class ParticleEmitter : Component, ICleanable
{
    /// <summary>The pause time of an effect that is never frozen.</summary>
    public const float NoPause = -1;

    protected internal ParticleSystem _particle = null!;

    public bool IsPlaying => _particle is { IsPlaying: true };

    /// <summary>Rents an effect, plays it once at a world pose and returns it.</summary>
    public static Routine PlayEffect(string name, Vector3? pos = null, Vector3? angle = null)
    {
        var emitter = Pooled.Rent<ParticleEmitter>(name);
        if (pos is { } position)
            emitter.Transform.Position = position;
        if (angle is { } angles)
            emitter.Transform.EulerAngles = angles;

        yield return emitter.PlayWhileEnd(NoPause, is_destroy: false);
        Pooled.Return(emitter);
    }

    /// <summary>Rents an effect, plays it once on the parent's origin and returns it.</summary>
    public static Routine PlayEffect(string name, Transform parent)
    {
        var emitter = Pooled.Rent<ParticleEmitter>(name);
        emitter.Transform.SetParent(parent);
        emitter.Transform.LocalPosition = Vector3.Zero;
        emitter.Transform.LocalRotation = Quaternion.Identity;

        yield return emitter.PlayWhileEnd(NoPause, is_destroy: false);
        Pooled.Return(emitter);
    }

    public void Play(float pause_on_time, bool is_destroy) => Co.Run(PlayWhileEnd(pause_on_time, is_destroy));

    /// <summary>Ends when the effect has played out or has been frozen; for a looping effect, at once.</summary>
    public Routine PlayWhileEnd(float pause_on_time, bool is_destroy)
    {
        Owner.SetActive(true);
        _particle.Play(holdAt: pause_on_time >= 0 ? pause_on_time : float.PositiveInfinity);
        if (pause_on_time >= 0)
        {
            for (float time = 0; time < pause_on_time; time += Clock.Delta)
                yield return null;
            Pause();
        }

        if (_particle.Loops)
            yield break;

        while (IsPlaying)
            yield return null;
        if (_particle.IsAlive() && !_particle.IsPaused)
            Stop(is_deactivate: false, is_destroy);
    }

    public void Pause() => _particle.Pause();

    public void Stop(bool is_deactivate, bool is_destroy)
    {
        _particle.Stop();
        if (is_deactivate)
            Owner.SetActive(false);
        if (is_destroy)
            Owner.Destroy();
    }

    void ICleanable.SetUp(Cleaner.SetUpInfo? info) => _SetUp(info);

    void ICleanable.TearDown() => _TearDown();

    protected override void Reset() => _particle ??= GetInChildren<ParticleSystem>(includeInactive: true)!;

    protected override void OnCreate() => Cleaner.instance.Register(this, new Cleaner.SetUpInfo { point = Transform });

    protected override void OnDestroy()
    {
        if (Cleaner.IsAvailable())
            Cleaner.instance.UnRegister(this);
    }

    protected virtual void _SetUp(Cleaner.SetUpInfo? info)
    {
        if (info?.point is { } point)
            (Transform.Position, Transform.Rotation) = (point.Position, point.Rotation);
    }

    protected virtual void _TearDown() => Stop(is_deactivate: true, is_destroy: false);
}
