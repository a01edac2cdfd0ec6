namespace Hairsplit.Playtest;

/// <summary>A bot's pointer, which is no faster and no surer than a practised hand. Step its moves once a frame.</summary>
internal sealed class Hand(int seed)
{
    /// <summary>In pixels per second.</summary>
    public const float TopSpeed = 4000;

    /// <summary>The farthest that it lands from where it aims, in pixels.</summary>
    public const float Scatter = 12;

    private readonly Random _random = new(seed);

    public Vector2 Position { get; private set; } = Screen.Size / 2;

    private static InputQueue Pointer => World.Current.Input;

    public IEnumerable<object?> MoveTo(Vector2 goal)
    {
        while (Position != goal)
        {
            float stride = TopSpeed * Clock.UnscaledDelta;
            Position = Vector2.Distance(Position, goal) <= stride ? goal : Position + (goal - Position).Normalized * stride;
            Pointer.Move(Position);
            yield return null;
        }
    }

    /// <summary>Goes to the start, presses, draws a line and lets go.</summary>
    public IEnumerable<object?> Stroke(Vector2 from, Vector2 to)
    {
        foreach (object? frame in MoveTo(from + Miss()))
            yield return frame;

        Pointer.Press(Position);
        yield return null;
        foreach (object? frame in MoveTo(to + Miss()))
            yield return frame;

        Pointer.Release(Position);
        yield return null;
    }

    private Vector2 Miss() => (Quaternion.Euler(0, 0, _random.NextSingle() * 360) * Vector3.Up).XY * (_random.NextSingle() * Scatter);
}
