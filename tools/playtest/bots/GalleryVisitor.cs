using static Hairsplit.Playtest.GalleryHands;

namespace Hairsplit.Playtest;

/// <summary>
/// One visit from the title through every page of the gallery and back, with the pointer alone. It looks at each exhibit that
/// is still gray, and unlocks it if a button offers that.
/// </summary>
internal sealed class GalleryVisitor
{
    /// <summary>Long enough for a button to have popped in.</summary>
    private const float LookSeconds = 0.7f;

    private readonly Hand _hand;
    private readonly IEnumerator<object?> _visit;

    public GalleryVisitor(Hand hand)
    {
        _hand = hand;
        _visit = Visit().SelectMany(move => move).GetEnumerator();
    }

    /// <summary>It also pays coins; otherwise it only watches videos.</summary>
    public bool SpendsCoins { get; init; } = true;

    /// <summary>It turns this many of its skins to gold.</summary>
    public int Upgrades { get; set; }

    /// <summary>It is back at the title.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Call it once between every two frames.</summary>
    public void Step() => IsDone = !_visit.MoveNext();

    private static bool IsReachable(Transform part) =>
        part.Owner.IsActive && ButtonOf(part) is var button && UiEvents.ButtonAt(button.Transform.ScreenCenter) == button;

    private static IEnumerable<object?> Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    private IEnumerable<IEnumerable<object?>> Visit()
    {
        yield return Until(() => GameHands.IsAtTitle);
        yield return Press(Menus.Title.GetChildComponent<Button>($"Collection/{eSubMenuKind.Gallery}")!.Transform);
        yield return Until(() => IsAtRest);
        while (true)
        {
            // The head comes last, since the others open its cage.
            foreach (GallerySkin exhibit in Model._currentChest.Lineup.Reverse().Where(each => !each.IsOpen || Upgrades > 0))
                yield return LookAt(exhibit).SelectMany(move => move);

            if (!Buttons._nextButton.Owner.IsActive)
                break;
            yield return Press(Buttons._nextButton);
        }

        yield return Press(Buttons._homeButtonRoot);
        yield return Until(() => GameHands.IsAtTitle);
    }

    private IEnumerable<IEnumerable<object?>> LookAt(GallerySkin exhibit)
    {
        yield return TapAndLook(PixelOf(exhibit));
        if (IsReachable(Buttons._unlockAdsButton))
            yield return Press(Buttons._unlockAdsButton);
        else if (SpendsCoins && IsReachable(Buttons._unlockCoinButton))
            yield return Press(Buttons._unlockCoinButton);

        // A video's card covers the back button while it plays.
        yield return Until(() => IsReachable(Buttons._returnButtonRoot));
        if (Upgrades > 0 && IsReachable(Buttons._upgradeButton))
        {
            Upgrades--;
            yield return Press(Buttons._upgradeButton);
        }

        yield return Press(Buttons._returnButtonRoot);
    }

    private IEnumerable<object?> Press(Transform part)
    {
        foreach (object? frame in Until(() => IsReachable(part)))
            yield return frame;
        foreach (object? frame in TapAndLook(ButtonOf(part).Transform.ScreenCenter))
            yield return frame;
    }

    private IEnumerable<object?> TapAndLook(Vector2 pixel)
    {
        foreach (object? frame in _hand.Stroke(pixel, pixel))
            yield return frame;
        for (float end = Clock.UnscaledTime + LookSeconds; Clock.UnscaledTime < end;)
            yield return null;
    }
}
