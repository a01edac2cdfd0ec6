namespace Hairsplit.Content;

/// <summary>Bullets that leave one muzzle together, spread into a pattern and hold it while it spins or sways.</summary>
internal sealed record Formation(Pattern Pattern, Drill Drill)
{
    /// <summary>The tween group of the spin or the sway, whose period the gun sets.</summary>
    public const string DrillGroup = "drill";

    private const int DrillCount = 3;
    private const float Spacing = 0.95f;
    private const float SwayReach = 0.45f;

    /// <summary>
    /// Over the seconds of a flight: out to full size before time slows, then a little inward to stay on screen.
    /// </summary>
    private static readonly Curve Spread = Curve.Through((0, 0.05f), (0.28f, 1), (0.55f, 1), (1, 0.75f));

    /// <summary>The bomb in its ring only spins, which leaves the ids between the key and the shuriken just filled.</summary>
    public static IEnumerable<Formation> All =>
        from pattern in Enum.GetValues<Pattern>()
        from drill in Enum.GetValues<Drill>()
        where pattern != Pattern.GuardedBomb || drill == Drill.Spin
        select new Formation(pattern, drill);

    public int Id => BulletId.FirstFormation + (int)Pattern * DrillCount + (Pattern == Pattern.GuardedBomb ? 0 : (int)Drill);

    /// <summary>Where the members fly, across the line of flight.</summary>
    public Vector2[] Places => Pattern switch
    {
        Pattern.Pair => Line(2, Vector2.UnitX * 1.15f),
        Pattern.Stack => Line(2, Vector2.UnitY * 1.15f),
        Pattern.Row => Line(3, Vector2.UnitX),
        Pattern.Column => Line(3, Vector2.UnitY),
        Pattern.Diagonal => Line(3, new Vector2(0.8f)),
        Pattern.Triangle => Ring(3, 0.75f),
        Pattern.Diamond => Ring(4, 0.9f),
        Pattern.Star => Ring(5, 1),
        Pattern.Ring => Ring(6, 1.05f),
        Pattern.Flower => [.. Ring(6, 1.05f), Vector2.Zero],
        Pattern.Grid => [.. Line(3, Vector2.UnitY).SelectMany(row => Line(3, Vector2.UnitX).Select(place => row + place))],
        _ => Ring(3, 1.45f),
    };

    public int Count => Places.Length + (Pattern == Pattern.GuardedBomb ? 1 : 0);

    public SceneObject Build()
    {
        var hub = new SceneObject("Hub");
        if (Drill == Drill.Spin)
            hub.Add(Tweens.Turn(DrillGroup, 0, 360, 1, Curve.Linear).Looping());
        else if (Drill == Drill.Sway)
            hub.Add(Tweens.Move(DrillGroup, Vector3.Right * -SwayReach, Vector3.Right * SwayReach, 1).PingPong());

        int[] kinds = [BulletId.Second, BulletId.Plain, BulletId.Third];
        List<BulletGroup.GroupInfo> members =
            [.. Places.Select((place, i) => Member(hub, kinds[((int)Pattern + i) % kinds.Length], place))];
        var root = new SceneObject("Formation") { new RigidBody { IsKinematic = true }, hub };

        // Outside the hub, so that the fuse stays on top, and low enough for fuse and body to share the ring's middle.
        if (Pattern == Pattern.GuardedBomb)
            members.Add(Member(root, BulletId.Bomb, Vector2.UnitY * -0.25f));
        return root.With(new BulletGroup { _groups_info = [.. members] });
    }

    private static BulletGroup.GroupInfo Member(SceneObject parent, int id, Vector2 place) => new()
    {
        bulletID = id,
        point = parent.Add(new SceneObject("Point") { Tweens.Move("spread", Vector3.Zero, place.WithZ(), 1, Spread) }).Transform,
    };

    private static Vector2[] Line(int count, Vector2 step) =>
        [.. Enumerable.Range(0, count).Select(i => step * Spacing * (i - (count - 1) / 2f))];

    private static Vector2[] Ring(int count, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => (Quaternion.Euler(0, 0, 360f * i / count) * Vector3.Up * radius).XY)];
}

/// <summary>The figures that a formation can fly in.</summary>
internal enum Pattern
{
    Pair,
    Stack,
    Row,
    Column,
    Diagonal,
    Triangle,
    Diamond,
    Star,
    Ring,
    Flower,
    Grid,

    /// <summary>Three plain bullets round a bomb.</summary>
    GuardedBomb,
}

/// <summary>How a formation moves while it flies.</summary>
internal enum Drill
{
    Still,
    Spin,
    Sway,
}
