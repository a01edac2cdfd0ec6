namespace Hairsplit.Engine;

/// <summary>The numbers behind <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    // Keeps rounding from giving one frame of 1/60 s no fixed step and the next one two.
    private const double Slack = 1e-6;

    public double Time { get; private set; }
    public double FixedTime { get; private set; }
    public double UnscaledTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public int Frame { get; private set; }
    public bool IsInFixedStep { get; private set; }
    public float Scale { get; set; } = 1;
    public DateTime? CalendarStart { get; set; }

    public void BeginFrame(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, Clock.MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        Frame++;
    }

    /// <summary>Enters the next fixed step that is due, or leaves the last one and answers false.</summary>
    public bool BeginFixedStep()
    {
        IsInFixedStep = FixedTime + Clock.FixedDelta <= Time + Slack;
        if (IsInFixedStep)
            FixedTime += Clock.FixedDelta;
        return IsInFixedStep;
    }
}
