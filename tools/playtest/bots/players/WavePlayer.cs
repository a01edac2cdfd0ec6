namespace Hairsplit.Playtest;

/// <summary>Cuts the bullets of waves.</summary>
internal sealed class WavePlayer(Hand hand) : PointerPlayer(hand)
{
    private const int Directions = 16;
    private const float SampleSpacing = 14;

    /// <summary>How wide a berth a stroke gives to what it must not touch, in pixels.</summary>
    private const float Berth = Hand.Scatter * 2;

    /// <summary>The fewest bullets that it spends a fever on.</summary>
    private const int FeverWorthy = 3;

    /// <summary>
    /// How far a stroke runs on past its target's middle, in the target's widths: just through it, or on to its neighbours.
    /// </summary>
    private static readonly float[] FollowThroughs = [0.4f, 3];

    /// <summary>It spends a full fever gauge, on a wave that is worth it.</summary>
    public bool UsesFever { get; init; }

    private static Button FeverButton => Menus.InGame._fever_button;

    private bool WantsFever => UsesFever && Sight.Bullets.Length >= FeverWorthy && Save.feverGaugeAmount >= 1
        && Menus.InGame._fever_canvas_group.Alpha == 1 && GameHands.IsReachable(FeverButton);

    private static bool CanCut =>
        StageObjectBase.SlowMode is not (eSlowMode.None or eSlowMode.Fever) && !Item_Tutorial.IsWaitTutorial
        && Sight.Bullets.Length > 0;

    /// <summary>The ways in which a stroke may go through the bullet.</summary>
    private static IEnumerable<Vector2> WaysThrough(BulletBase bullet) =>
        bullet.Get<GimmickSlashAngle>() is not null ? [bullet.Transform.Up.XY.Normalized]
        : bullet.GetInChildren<GimmickBlocingBarrier>() is { } shield ? [shield.Transform.Up.XY.Normalized]
        : Enumerable.Range(0, Directions).Select(i => (Quaternion.Euler(0, 0, 360f * i / Directions) * Vector3.Right).XY);

    private static IEnumerable<Collider?> Touched(Vector2 from, Vector2 to)
    {
        int samples = (int)(Vector2.Distance(from, to) / SampleSpacing) + 1;
        for (int i = 0; i <= samples; i++)
            yield return Sight.TouchedAt(Maths.Lerp(from, to, i / (float)samples));
    }

    private static bool IsSafe(Vector2 from, Vector2 to)
    {
        Vector2 along = (to - from).Normalized * Berth, across = new(-along.Y, along.X);
        return ((int[])[-1, 0, 1]).All(side => !Touched(from - along + across * side, to + along + across * side)
            .Any(touched => touched?.Owner.Tag == Tags.FailureObject));
    }

    /// <summary>The bullets on which the stroke counts.</summary>
    private static int Harvest(Vector2 from, Vector2 to)
    {
        var struck = new HashSet<BulletBase>();
        bool isSpent = false;
        foreach (Collider? touched in Touched(from, to))
        {
            bool isGimmick = touched?.Owner.Tag == Tags.GimmickObject;
            bool isRefused = touched?.Get<GimmickSlashAngle>()?.CanSlash(new() { slashDir = (to - from).WithZ() }) == false;
            if (touched?.Get<BulletBase>() is { IsInPlay: true } bullet && !(isGimmick && isSpent) && !isRefused)
                struck.Add(bullet);
            isSpent = touched is not null && (isSpent || isGimmick);
        }

        return struck.Count;
    }

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            while (!CanCut)
                yield return null;

            IsBusy = true;
            foreach (object? frame in React())
                yield return frame;

            while (CanCut)
            {
                foreach (object? frame in NextMove())
                    yield return frame;
            }

            IsBusy = false;
        }
    }

    private IEnumerable<object?> NextMove() =>
        WantsFever ? Hand.Tap(FeverButton.Transform.ScreenCenter)
        : BestStroke() is var (from, to) ? Hand.Stroke(from, to)
        : [null];

    /// <summary>The safe stroke that cuts the most bullets for the time that it takes.</summary>
    private (Vector2 From, Vector2 To)? BestStroke()
    {
        const float PixelsPerPause = 200;
        return (from bullet in Sight.Bullets
                let bounds = bullet.Collider!.Bounds
                let centre = Sight.Eye.WorldToScreen(bounds.Center)
                let width = MathF.Min(bounds.Size.X, 1) / Sight.Eye.PixelSizeAt(centre.Z)
                from way in WaysThrough(bullet)
                from followThrough in FollowThroughs
                let start = Hand.OnScreen(centre.XY - way * width * 0.6f)
                let end = Hand.OnScreen(centre.XY + way * width * followThrough)
                let harvest = Harvest(start, end)
                where harvest > 0
                orderby harvest / (PixelsPerPause + Vector2.Distance(Hand.Position, start)
                    + Vector2.Distance(start, end)) descending
                select ((Vector2 From, Vector2 To)?)(start, end))
            .FirstOrDefault(stroke => IsSafe(stroke!.Value.From, stroke.Value.To));
    }
}
