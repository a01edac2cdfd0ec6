namespace Hairsplit.Playtest;

/// <summary>Plays one part of the game with the pointer alone. It may look at the scene, but needs a moment to react.</summary>
internal abstract class PointerPlayer(Hand hand)
{
    private const float ReactionSeconds = 0.3f;

    private IEnumerator<object?>? _play;

    /// <summary>It is in the middle of something, and needs the pointer.</summary>
    public bool IsBusy { get; protected set; }

    protected Hand Hand => hand;

    /// <summary>Call it once between every two frames.</summary>
    public void Step() => (_play ??= Play().GetEnumerator()).MoveNext();

    protected static IEnumerable<object?> React() => Hand.Pause(ReactionSeconds);

    /// <summary>Never ends, and yields once for each frame.</summary>
    protected abstract IEnumerable<object?> Play();

    /// <summary>Whenever the choice is a button within reach, and still the same after a moment, presses it.</summary>
    protected IEnumerable<object?> KeepPressing(Func<Button?> choose)
    {
        while (true)
        {
            yield return null;
            if (choose() is not { } button || !GameHands.IsReachable(button))
                continue;

            IsBusy = true;
            foreach (object? frame in React())
                yield return frame;
            foreach (object? frame in choose() == button ? Hand.Tap(button.Transform.ScreenCenter) : [])
                yield return frame;
            IsBusy = false;
        }
    }
}
