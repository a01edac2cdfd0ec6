/// <summary>Restarts a trail without drawing a streak from where it last was.</summary>
public static class ExtendTrail
{
    /// <summary>The shortest length of a restarted trail, in seconds.</summary>
    public const float TRAIL_TIME = 0.15f;

    private const float HiddenSeconds = 0.1f;

    public static void Reset(TrailRenderer trail) => Co.Run(_ResetTrail(trail), RoutineManager.eType.FixedStep);

    private static Routine _ResetTrail(TrailRenderer trail)
    {
        float time = trail.Time;
        trail.Time = 0;
        trail.Owner.SetActive(false);
        yield return Wait.Seconds(HiddenSeconds);

        // Of two restarts that overlap, the later one has kept a time of 0, which must not replace the real one.
        trail.Time = MathF.Max(MathF.Max(time, trail.Time), TRAIL_TIME);
        trail.Owner.SetActive(true);
    }
}
