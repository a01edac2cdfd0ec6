namespace Hairsplit.Content;

/// <summary>Bullets that leave one muzzle together, spread into a pattern and hold it while it spins or sways.</summary>
internal sealed record Formation(Pattern Pattern, Drill Drill)
{
    /// <summary>The tween group of the spin or the sway, whose period the gun sets.</summary>
    public const string DrillGroup = "drill";

    private const float Spacing = 0.95f;
    private const float SwayReach = 0.45f;

    private static readonly int[] PlainKinds = [BulletId.Second, BulletId.Plain, BulletId.Third];

    /// <summary>
    /// Over the seconds of a flight: out to full size before time slows, then a little inward to stay on screen.
    /// </summary>
    private static readonly Curve Spread = Curve.Through((0, 0.05f), (0.28f, 1), (0.55f, 1), (1, 0.75f));

    /// <summary>In the order of the world bullet table, which needs a row for each.</summary>
    public static Formation[] All { get; } =
    [
        .. from pattern in Enum.GetValues<Pattern>()
           where pattern <= Pattern.Grid
           from drill in Enum.GetValues<Drill>()
           select new Formation(pattern, drill),
        new(Pattern.GuardedBomb, Drill.Spin), new(Pattern.Fuses, Drill.Still), new(Pattern.Fuses, Drill.Sway),
        new(Pattern.Alley, Drill.Still), new(Pattern.Alley, Drill.Sway), new(Pattern.Current, Drill.Still),
        new(Pattern.Current, Drill.Spin), new(Pattern.Pinwheel, Drill.Still), new(Pattern.Pinwheel, Drill.Spin),
        new(Pattern.Vane, Drill.Spin), new(Pattern.Escort, Drill.Spin), new(Pattern.Zigzag, Drill.Sway),
        new(Pattern.Pyramid, Drill.Still), new(Pattern.Heart, Drill.Still), new(Pattern.Smile, Drill.Sway),
        new(Pattern.Windmill, Drill.Spin), new(Pattern.Hourglass, Drill.Spin),
    ];

    /// <summary>The shuriken's id lies among those of the formations.</summary>
    public int Id => BulletId.FirstFormation + Array.IndexOf(All, this) is var id && id < BulletId.Shuriken ? id : id + 1;

    public int Count => Members.Length;

    private Member[] Members => Pattern switch
    {
        Pattern.Pair => Mixed(Line(2, Vector2.UnitX * 1.15f)),
        Pattern.Stack => Mixed(Line(2, Vector2.UnitY * 1.15f)),
        Pattern.Row => Mixed(Line(3, Vector2.UnitX)),
        Pattern.Column => Mixed(Line(3, Vector2.UnitY)),
        Pattern.Diagonal => Mixed(Line(3, new Vector2(0.8f))),
        Pattern.Triangle => Mixed(Ring(3, 0.75f)),
        Pattern.Diamond => Mixed(Ring(4, 0.9f)),
        Pattern.Star => Mixed(Ring(5, 1)),
        Pattern.Ring => Mixed(Ring(6, 1.05f)),
        Pattern.Flower => Mixed([.. Ring(6, 1.05f), Vector2.Zero]),
        Pattern.Grid => Mixed([.. Line(3, Vector2.UnitY).SelectMany(row => Line(3, Vector2.UnitX).Select(place => row + place))]),
        Pattern.GuardedBomb => [.. Mixed(Ring(3, 1.45f)), Bomb(0) with { IsPivot = true }],
        Pattern.Fuses => [Bomb(-1.1f), Bomb(0), Bomb(1.1f)],
        Pattern.Alley => [Bomb(-1.15f), .. Mixed(Line(3, Vector2.UnitY)), Bomb(1.15f)],
        Pattern.Current => [.. Line(3, Vector2.UnitX * 1.4f).Select(place => new Member(place, BulletId.Angled, 90))],
        Pattern.Pinwheel => [.. Ring(4, 1.1f).Select((place, i) => new Member(place, BulletId.Angled, 90 * (i + 1)))],
        Pattern.Vane => [new(Vector2.Zero, BulletId.Angled)],
        Pattern.Escort => [.. Mixed(Ring(2, 1.45f)), new(Vector2.Zero, BulletId.Shielded) { IsPivot = true }],
        Pattern.Zigzag => Mixed(Symmetric((0, 0.5f), (0.62f, -0.45f), (1.24f, 0.5f))),
        Pattern.Pyramid => Mixed(Symmetric((0, 0.85f), (0.48f, 0), (0, -0.85f), (0.96f, -0.85f))),
        Pattern.Heart => Alike(Symmetric((0, 0.45f), (0.7f, 1.05f), (1.35f, 0.35f), (0.75f, -0.5f), (0, -1.15f))),
        Pattern.Smile => [.. Alike(Symmetric((0, -0.95f), (0.8f, -0.68f), (1.3f, 0))),
            .. Alike(Symmetric((0.55f, 0.9f)), BulletId.Plain)],
        Pattern.Windmill => Mixed([Vector2.Zero, .. Ring(4, 0.88f), .. Ring(4, 1.6f, turn: 24)]),
        Pattern.Hourglass => Mixed(Symmetric((0, 0), (0, 1), (0.9f, 1), (0, -1), (0.9f, -1))),
        _ => throw new InvalidOperationException($"{Pattern} has no members."),
    };

    public SceneObject Build()
    {
        var hub = new SceneObject("Hub");
        if (Drill == Drill.Spin)
            hub.Add(Tweens.Turn(DrillGroup, 0, 360, 1, Curve.Linear).Looping());
        else if (Drill == Drill.Sway)
            hub.Add(Tweens.Move(DrillGroup, Vector3.Right * -SwayReach, Vector3.Right * SwayReach, 1).PingPong());

        var root = new SceneObject("Formation") { new RigidBody { IsKinematic = true }, hub };
        return root.With(new BulletGroup { _groups_info = [.. Members.Select(each => each.HangOn(each.IsPivot ? root : hub))] });
    }

    /// <summary>Low enough for its fuse and its body to share the middle.</summary>
    private static Member Bomb(float x) => new(new(x, -0.25f), BulletId.Bomb);

    private static Member[] Alike(Vector2[] places, int id = BulletId.Second) =>
        [.. places.Select(place => new Member(place, id))];

    private static Vector2[] Line(int count, Vector2 step) =>
        [.. Enumerable.Range(0, count).Select(i => step * Spacing * (i - (count - 1) / 2f))];

    private static Vector2[] Ring(int count, float radius, float turn = 0) =>
        [.. Enumerable.Range(0, count).Select(i => (Quaternion.Euler(0, 0, turn + 360f * i / count) * Vector3.Up * radius).XY)];

    /// <summary>The places and their mirror images.</summary>
    private static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        [.. half.SelectMany(place => (Vector2[])[new(place.X, place.Y), new(-place.X, place.Y)]).Distinct()];

    private Member[] Mixed(Vector2[] places) =>
        [.. places.Select((place, i) => new Member(place, PlainKinds[((int)Pattern + i) % PlainKinds.Length]))];

    /// <param name="Place">Across the line of flight.</param>
    /// <param name="Id">Its bullet id.</param>
    /// <param name="Roll">For an arrow, where it points: degrees clockwise from up.</param>
    private sealed record Member(Vector2 Place, int Id, float Roll = 0)
    {
        /// <summary>It stays upright in the middle while the others spin.</summary>
        public bool IsPivot { get; init; }

        public BulletGroup.GroupInfo HangOn(SceneObject parent)
        {
            var point = new SceneObject("Point") { Tweens.Move("spread", Vector3.Zero, Place.WithZ(), 1, Spread) };
            return new() { bulletID = Id, point = parent.Add(point.Turned(0, 0, Roll)).Transform };
        }
    }
}
