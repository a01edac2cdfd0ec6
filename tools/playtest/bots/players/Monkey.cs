namespace Hairsplit.Playtest;

/// <summary>
/// Presses and drags at random on every screen, faster than a hand could, and now and then hands over to the skilled bot.
/// </summary>
internal sealed class Monkey(Hand hand, int seed) : PointerPlayer(hand)
{
    /// <summary>The longest turns, in seconds. The skilled bot's is the longer, so that the campaign moves on.</summary>
    private const float OwnTurn = 10, SkilledTurn = 45;

    /// <summary>How much longer it keeps the pointer in the lists and the gallery, which the skilled bot leaves.</summary>
    private const float BrowsingSeconds = 20;

    /// <summary>How often it snatches the pointer back as a screen comes or goes, when most can go wrong.</summary>
    private const float SnatchRate = 0.25f;

    /// <summary>The top right corner opens the debug menu.</summary>
    private const float DebugCorner = 216 + Hand.Scatter;

    private const float LongestPause = 0.4f, LongestHold = 1.5f;

    /// <summary>Now and then it falls asleep on the route, for long enough to lose the run.</summary>
    private const float NapRate = 0.2f, NapSeconds = 50;

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _pressCounts = [];

    private static InputQueue Pointer => World.Current.Input;
    private static bool IsBrowsing => ResourcePack.instance.IsAlive() && Menus.Title.isOpenWithoutClosing && !GameHands.IsAtTitle;
    private static int OpenScreens => Scene.FindAll<MenuBase>().Count;

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            foreach (object? frame in _random.NextSingle() < NapRate ? Nap() : [])
                yield return frame;
            for (float end = EndOfTurn(OwnTurn); Clock.UnscaledTime < end + (IsBrowsing ? BrowsingSeconds : 0);)
            {
                foreach (object? frame in Prank())
                    yield return frame;
            }

            Bot skilled = Bot.Skilled(Hand);
            int screens = OpenScreens;
            for (float end = EndOfTurn(SkilledTurn); Clock.UnscaledTime < end;)
            {
                skilled.Step();
                yield return null;
                int before = screens;
                screens = OpenScreens;
                if (screens != before && _random.NextSingle() < SnatchRate)
                    break;
            }

            Hand.Release();
        }
    }

    private static IEnumerable<object?> Nap() =>
        Hand.Pause(NapSeconds).TakeWhile(_ => Menus.InGame._stage_ui_root.Owner.IsActive);

    private static Vector2 PlaceOf(Pressable control) => control.Transform.ScreenCenter;

    private static string KindOf(Pressable control) => $"{control.Transform.Parent?.Name}/{control.Name}";

    private static bool IsAllowed(Vector2 pixel) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(pixel)
        && (pixel.X < Screen.Width - DebugCorner || pixel.Y < Screen.Height - DebugCorner);

    private float EndOfTurn(float longest) => Clock.UnscaledTime + longest * _random.NextSingle();

    private IEnumerable<object?> Prank() => _random.Next(18) switch
    {
        0 or 1 => Hand.Pause(LongestPause * _random.NextSingle()),
        2 or 3 or 4 => Hand.Tap(Anywhere()),
        5 => Hand.Stroke([.. Enumerable.Range(0, _random.Next(2, 5)).Select(_ => Anywhere())]),
        6 => Lash(),
        7 => Fidget(),
        8 => Hold(AnyButton()),
        9 => Flurry(Anywhere),
        10 => Flurry(AnyButton),
        11 or 12 => Flurry(LeastPressedButton),
        13 or 14 => Drum(LeastPressedButton()),
        _ => Hand.Tap(LeastPressedButton()).Concat(Hand.Pause(LongestHold * _random.NextSingle())),
    };

    private IEnumerable<object?> Drum(Vector2 pixel) => Flurry(() => pixel);

    /// <summary>Taps in every other frame, which is as fast as a press and a release can be seen.</summary>
    private IEnumerable<object?> Flurry(Func<Vector2> choose)
    {
        for (int taps = _random.Next(2, 6); taps > 0; taps--)
        {
            Vector2 pixel = choose();
            Pointer.Press(pixel);
            yield return null;
            Pointer.Release(pixel);
            yield return null;
        }
    }

    /// <summary>By the release, the screen under the pointer may have changed.</summary>
    private IEnumerable<object?> Hold(Vector2 pixel)
    {
        Pointer.Press(pixel);
        foreach (object? frame in Hand.Pause(LongestHold * _random.NextSingle()))
            yield return frame;
        Pointer.Release(pixel);
        yield return null;
    }

    /// <summary>A stroke that leaps about, also beyond the picture, until the window is minimised under it.</summary>
    private IEnumerable<object?> Lash()
    {
        Vector2 pixel = Anywhere();
        Pointer.Press(pixel);
        for (int leaps = _random.Next(1, 20); leaps > 0; leaps--)
        {
            yield return null;
            Pointer.Move(pixel = Anywhere() * 2 - Screen.Size / 2);
        }

        Pointer.Release(pixel);
        World.Current.SetFocus(false);
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
        World.Current.SetFocus(true);
        yield return null;
    }

    private IEnumerable<object?> Fidget()
    {
        Pointer.Press(Key.Escape);
        Pointer.Release(Key.Escape);
        Pointer.Scroll(_random.Next(-9, 10));
        yield return null;
    }

    /// <summary>Also one that is covered or still flying in.</summary>
    private Vector2 AnyButton()
    {
        Vector2[] places = [.. Scene.FindAll<Pressable>().Select(PlaceOf).Where(IsAllowed)];
        return places.Length > 0 ? places[_random.Next(places.Length)] : Anywhere();
    }

    /// <summary>Of those within reach, with some chance thrown in: this curiosity leads it into every corner.</summary>
    private Vector2 LeastPressedButton()
    {
        Pressable? choice = Scene.FindAll<Pressable>()
            .Where(each => IsAllowed(PlaceOf(each)) && UiEvents.PressableAt(PlaceOf(each)) == each)
            .MinBy(each => (1 + _pressCounts.GetValueOrDefault(KindOf(each))) * _random.NextSingle());
        if (choice is null)
            return Anywhere();

        _pressCounts[KindOf(choice)] = _pressCounts.GetValueOrDefault(KindOf(choice)) + 1;
        return PlaceOf(choice);
    }

    private Vector2 Anywhere()
    {
        Vector2 pixel = Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
        return IsAllowed(pixel) ? pixel : Anywhere();
    }
}
