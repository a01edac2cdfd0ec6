namespace Hairsplit.Playtest;

/// <summary>Fights bosses with the pointer alone. It may look at the scene, but needs a moment to react.</summary>
internal sealed class DuelPlayer
{
    private const float ReactionSeconds = 0.3f;
    private const float TapSeconds = 1 / 7f;

    /// <summary>Half the length of a stroke through a weapon, and through the boss, in pixels.</summary>
    private const float WeaponReach = 170, BodyReach = 260;

    /// <summary>By how many degrees each stroke through the boss is turned against the last.</summary>
    private const float Fanning = 137;

    private const int CutObjectMask = 1 << (int)GameSettings.eLayer.CutObject;

    private readonly Hand _hand;
    private readonly IEnumerator<object?> _play;
    private int _strokes;

    public DuelPlayer(Hand hand)
    {
        _hand = hand;
        _play = Play().GetEnumerator();
    }

    /// <summary>It is in the middle of a duel, and needs the pointer.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>The boss of the stage that is set up, if that has one.</summary>
    public static BossController? Boss => Everything<BossController>().FirstOrDefault(each => each._model is not null);

    /// <summary>The weapons that a stroke through their middle would cut now.</summary>
    public static IEnumerable<CommonDefeatObject> OpenWeapons => Everything<CommonDefeatObject>()
        .Where(weapon => weapon is { CanSlash: true, IsDefeated: false } && IsInSight(weapon));

    private static bool IsParrying => Boss is { _tap_gauge.Owner.IsActive: true };

    private static bool HasTarget => !Item_Tutorial.IsWaitTutorial && StageObjectBase.SlowMode switch
    {
        eSlowMode.BossWeapon => IsParrying || OpenWeapons.Any(),
        eSlowMode.Boss => true,
        _ => false,
    };

    public static Vector2 PixelOf(Collider collider) => StageRun.Eye.WorldToScreen(collider.Bounds.Center).XY;

    /// <summary>Call it once between every two frames.</summary>
    public void Step() => _play.MoveNext();

    private static IEnumerable<T> Everything<T>() where T : Component =>
        SlowObjectsHolder.instance.SlowObjectList.OfType<T>().Where(each => each.Owner.IsActive);

    private static bool IsInSight(CommonDefeatObject weapon) =>
        Physics.Raycast(StageRun.Eye.ScreenToRay(PixelOf(weapon.Collider!)), out CastHit hit, 20, CutObjectMask)
        && hit.Collider.Get<CommonDefeatObject>() is not null && weapon.Collider!.Enabled;

    private static IEnumerable<object?> Pause(float seconds)
    {
        for (float ready = Clock.UnscaledTime + seconds; Clock.UnscaledTime < ready;)
            yield return null;
    }

    private IEnumerable<object?> Play()
    {
        while (true)
        {
            while (!HasTarget)
                yield return null;

            IsBusy = true;
            foreach (object? frame in Pause(ReactionSeconds))
                yield return frame;

            while (HasTarget)
            {
                foreach (object? frame in IsParrying ? Tap() : StageObjectBase.SlowMode == eSlowMode.Boss ? CutBody() : CutWeapon())
                    yield return frame;
            }

            IsBusy = false;
        }
    }

    private IEnumerable<object?> Tap()
    {
        World.Current.Input.Press(_hand.Position);
        World.Current.Input.Release(_hand.Position);
        return Pause(TapSeconds);
    }

    private IEnumerable<object?> CutWeapon()
    {
        CommonDefeatObject weapon = OpenWeapons.MinBy(each => Vector2.Distance(PixelOf(each.Collider!), _hand.Position))!;
        Vector2 middle = PixelOf(weapon.Collider!);
        Vector2 along = (middle - StageRun.Eye.WorldToScreen(weapon.Transform.Position).XY).Normalized;
        return Through(middle, new Vector2(-along.Y, along.X) * WeaponReach);
    }

    /// <summary>Goes for the largest piece that can be cut.</summary>
    private IEnumerable<object?> CutBody()
    {
        Collider? largest = Everything<BossController>().Select(part => part.Get<Collider>())
            .Where(collider => collider is { Enabled: true }).MaxBy(collider => collider!.Bounds.Size.LengthSquared());
        return largest is null ? [null] : Through(PixelOf(largest), (Quaternion.Euler(0, 0, Fanning * ++_strokes) * Vector3.Up).XY * BodyReach);
    }

    private IEnumerable<object?> Through(Vector2 middle, Vector2 reach)
    {
        if (Vector2.Dot(reach, middle - _hand.Position) < 0)
            reach = -reach;
        return _hand.Stroke(OnScreen(middle - reach), OnScreen(middle + reach));

        static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, new(Hand.Scatter), Screen.Size - new Vector2(Hand.Scatter));
    }
}
