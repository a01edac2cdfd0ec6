namespace Hairsplit.Playtest;

/// <summary>Presses and drags at random on every screen, and now and then hands over to the skilled bot.</summary>
internal sealed class Monkey(Hand hand, int seed) : PointerPlayer(hand)
{
    /// <summary>The longest turns, in seconds. The skilled bot's is the longer, so that the campaign moves on.</summary>
    private const float OwnTurn = 12, SkilledTurn = 45;

    /// <summary>The top right corner opens the debug menu.</summary>
    private const float DebugCorner = 216 + Hand.Scatter;

    private const float LongestPause = 0.4f;

    private readonly Random _random = new(seed);

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            for (float end = EndOfTurn(OwnTurn); Clock.UnscaledTime < end;)
            {
                foreach (object? frame in Prank())
                    yield return frame;
            }

            Bot skilled = Bot.Skilled(Hand);
            for (float end = EndOfTurn(SkilledTurn); Clock.UnscaledTime < end;)
            {
                skilled.Step();
                yield return null;
            }

            Hand.Release();
        }
    }

    private float EndOfTurn(float longest) => Clock.UnscaledTime + longest * _random.NextSingle();

    private IEnumerable<object?> Prank() => _random.Next(5) switch
    {
        0 => Hand.Pause(LongestPause * _random.NextSingle()),
        1 => Hand.Tap(Anywhere()),
        2 => Hand.Stroke([.. Enumerable.Range(0, _random.Next(2, 5)).Select(_ => Anywhere())]),
        _ => Drum(AnyButton(), _random.Next(1, 4)),
    };

    private IEnumerable<object?> Drum(Vector2 pixel, int taps) => Enumerable.Repeat(pixel, taps).SelectMany(Hand.Tap);

    /// <summary>Also one that is covered or still flying in.</summary>
    private Vector2 AnyButton()
    {
        Vector2[] places = [.. Scene.FindAll<Pressable>().Select(each => each.Transform.ScreenCenter).Where(IsAllowed)];
        return places.Length > 0 ? places[_random.Next(places.Length)] : Anywhere();
    }

    private Vector2 Anywhere()
    {
        Vector2 pixel = Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
        return IsAllowed(pixel) ? pixel : Anywhere();
    }

    private static bool IsAllowed(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel)
        && (pixel.X < Screen.Width - DebugCorner || pixel.Y < Screen.Height - DebugCorner);
}
