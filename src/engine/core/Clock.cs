namespace Hairsplit.Engine;

/// <summary>The world's time, in seconds, and its calendar.</summary>
public static class Clock
{
    public const float FixedDelta = 1f / 60;

    /// <summary>The longest that a frame counts, however long it took.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Game time: it follows <see cref="Scale"/>. During a fixed step, the time of that step.</summary>
    public static float Time => (float)(State.IsInFixedStep ? State.FixedTime : State.Time);

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => State.IsInFixedStep ? FixedDelta : State.Delta;

    public static float UnscaledTime => (float)State.UnscaledTime;
    public static float UnscaledDelta => State.UnscaledDelta;
    public static int Frame => State.Frame;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>The local date and time: the device's until it is set, and from then on moved by the frames.</summary>
    public static DateTime Now
    {
        get => State.CalendarStart?.AddSeconds(State.UnscaledTime) ?? DateTime.Now;
        set => State.CalendarStart = value.AddSeconds(-State.UnscaledTime);
    }

    private static ClockState State => World.Current.Time;
}
