using static Hairsplit.Playtest.GalleryHands;

namespace Hairsplit.Playtest;

/// <summary>
/// Makes one visit from the title through every page of the gallery and back. It looks at each exhibit that is still gray,
/// and unlocks it if a button offers that.
/// </summary>
internal sealed class GalleryVisitor(Hand hand) : PointerPlayer(hand)
{
    /// <summary>Long enough for a button to have popped in.</summary>
    private const float LookSeconds = 0.7f;

    /// <summary>How many more of its skins it turns to gold.</summary>
    public int Upgrades { get; set; }

    /// <summary>It only turns the pages.</summary>
    public bool PassesExhibits { get; init; }

    /// <summary>It sets out from the first title on which this holds.</summary>
    public Func<bool> IsDue { get; init; } = () => true;

    /// <summary>It is back at the title.</summary>
    public bool IsDone { get; private set; }

    protected override IEnumerable<object?> Play() => Visit().SelectMany(move => move);

    private static bool IsReachable(Transform part) => part.Owner.IsActive && GameHands.IsReachable(ButtonOf(part));

    private static IEnumerable<object?> Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    private IEnumerable<IEnumerable<object?>> Visit()
    {
        yield return Until(() => GameHands.IsAtTitle && IsDue());
        IsBusy = true;
        yield return Press(GameHands.DoorTo(eSubMenuKind.Gallery).Transform);
        yield return Until(() => IsAtRest);
        while (true)
        {
            // The head comes last, since the others open its cage.
            IEnumerable<GallerySkin> due = Model._currentChest.Lineup.Reverse().Where(each => !each.IsOpen || Upgrades > 0);
            foreach (GallerySkin exhibit in PassesExhibits ? [] : due)
                yield return LookAt(exhibit).SelectMany(move => move);

            if (!Buttons._nextButton.Owner.IsActive)
                break;
            yield return Press(Buttons._nextButton);
        }

        yield return Press(Buttons._homeButtonRoot);
        yield return Until(() => GameHands.IsAtTitle);
        (IsBusy, IsDone) = (false, true);
        yield return Until(() => false);
    }

    private IEnumerable<IEnumerable<object?>> LookAt(GallerySkin exhibit)
    {
        yield return TapAndLook(PixelOf(exhibit));
        if (Array.Find([Buttons._unlockAdsButton, Buttons._unlockCoinButton], IsReachable) is { } unlock)
            yield return Press(unlock);

        // A video's card covers the back button while it plays.
        yield return Until(() => IsReachable(Buttons._returnButtonRoot));
        if (Upgrades > 0 && Buttons._upgradeButton.Owner.IsActive)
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

    private IEnumerable<object?> TapAndLook(Vector2 pixel) => Hand.Tap(pixel).Concat(Hand.Pause(LookSeconds));
}
