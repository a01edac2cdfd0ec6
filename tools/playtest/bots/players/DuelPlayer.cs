namespace Hairsplit.Playtest;

/// <summary>Fights bosses.</summary>
internal sealed class DuelPlayer(Hand hand) : PointerPlayer(hand)
{
    /// <summary>Half the length of a stroke through a weapon, and through the boss, in pixels.</summary>
    private const float WeaponReach = 170, BodyReach = 260;

    /// <summary>By how many degrees each stroke through the boss is turned against the last.</summary>
    private const float Fanning = 137;

    private int _strokes;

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

    private static IEnumerable<T> Everything<T>() where T : Component =>
        SlowObjectsHolder.instance.SlowObjectList.OfType<T>().Where(each => each.Owner.IsActive);

    private static bool IsInSight(CommonDefeatObject weapon) =>
        Sight.TouchedAt(Sight.PixelOf(weapon.Collider!))?.Get<CommonDefeatObject>() is not null && weapon.Collider!.Enabled;

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            while (!HasTarget)
                yield return null;

            IsBusy = true;
            foreach (object? frame in React())
                yield return frame;

            while (HasTarget)
            {
                bool isFaltering = StageObjectBase.SlowMode == eSlowMode.Boss;
                foreach (object? frame in IsParrying ? Hand.Tap() : isFaltering ? CutBody() : CutWeapon())
                    yield return frame;
            }

            IsBusy = false;
        }
    }

    private IEnumerable<object?> CutWeapon()
    {
        CommonDefeatObject weapon = OpenWeapons.MinBy(each => Vector2.Distance(Sight.PixelOf(each.Collider!), Hand.Position))!;
        Vector2 middle = Sight.PixelOf(weapon.Collider!);
        Vector2 along = weapon.Transform.Forward.XY.Normalized;
        return Through(middle, new Vector2(-along.Y, along.X) * WeaponReach);
    }

    /// <summary>Goes for the largest piece that can be cut.</summary>
    private IEnumerable<object?> CutBody()
    {
        Collider? largest = Everything<BossController>().Select(part => part.Get<Collider>())
            .Where(collider => collider is { Enabled: true }).MaxBy(collider => collider!.Bounds.Size.LengthSquared());
        return largest is null ? [null] : Through(Sight.PixelOf(largest),
            (Quaternion.Euler(0, 0, Fanning * ++_strokes) * Vector3.Up).XY * BodyReach);
    }

    private IEnumerable<object?> Through(Vector2 middle, Vector2 reach)
    {
        if (Vector2.Dot(reach, middle - Hand.Position) < 0)
            reach = -reach;
        return Hand.Stroke(Hand.OnScreen(middle - reach), Hand.OnScreen(middle + reach));
    }
}
