namespace Hairsplit.Playtest;

/// <summary>A bot's pointer, which is no faster and no surer than a practised hand. Step its moves once a frame.</summary>
internal sealed class Hand(int seed)
{
    /// <summary>In pixels per second.</summary>
    public const float TopSpeed = 4000;

    /// <summary>The farthest that it lands from where it aims, in pixels.</summary>
    public const float Scatter = 12;

    private const float TapSeconds = 1 / 7f;

    private readonly Random _random = new(seed);

    public Vector2 Position { get; private set; } = Screen.Size / 2;

    private static InputQueue Pointer => World.Current.Input;

    public static IEnumerable<object?> Pause(float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end;)
            yield return null;
    }

    /// <summary>The nearest pixel that it can aim at without slipping off the screen.</summary>
    public static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, new(Scatter), Screen.Size - new Vector2(Scatter));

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

    /// <summary>Goes to the first point, presses, draws a line through the others and lets go.</summary>
    public IEnumerable<object?> Stroke(params Vector2[] path)
    {
        foreach (object? frame in MoveTo(path[0] + Miss()))
            yield return frame;

        Press();
        yield return null;
        foreach (object? frame in path.Skip(1).SelectMany(point => MoveTo(point + Miss())))
            yield return frame;

        Release();
        yield return null;
    }

    public IEnumerable<object?> Tap(Vector2 pixel) => MoveTo(pixel + Miss()).Concat(Tap());

    /// <summary>Taps where it is, and takes the time that it needs before it can tap again.</summary>
    public IEnumerable<object?> Tap()
    {
        Press();
        Release();
        foreach (object? frame in Pause(TapSeconds))
            yield return frame;
    }

    public void Press() => Pointer.Press(Position);

    public void Release() => Pointer.Release(Position);

    private Vector2 Miss() =>
        (Quaternion.Euler(0, 0, _random.NextSingle() * 360) * Vector3.Up).XY * (_random.NextSingle() * Scatter);
}
