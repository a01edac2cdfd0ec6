namespace Hairsplit.Content;

/// <summary>What a gunner fires.</summary>
/// <param name="BulletId">The slot of the world bullet table.</param>
/// <param name="Count">The defeats that it takes to be rid of it.</param>
internal sealed record Shot(int BulletId, int Count = 1)
{
    /// <summary>The three plain things of the world.</summary>
    public static Shot Plain { get; } = new(Content.BulletId.Plain);

    public static Shot Second { get; } = new(Content.BulletId.Second);
    public static Shot Third { get; } = new(Content.BulletId.Third);

    public static Shot Bomb { get; } = new(Content.BulletId.Bomb);
    public static Shot Shielded { get; } = new(Content.BulletId.Shielded);

    /// <summary>It flies level, so only a gunner who stands at the route's height can throw it.</summary>
    public static Shot Shuriken { get; } = new(Content.BulletId.Shuriken);

    public float Angle { get; private init; }
    public int Hits { get; private init; } = 1;
    public int Splashes { get; private init; } = 1;

    /// <summary>The seconds at full speed that a formation takes for a turn, or for a sway to one side.</summary>
    public float Period { get; private init; } = 1;

    /// <param name="degrees">The way that the stroke must go, clockwise from up: 90 is to the right, 180 down.</param>
    public static Shot Angled(float degrees) => new(Content.BulletId.Angled) { Angle = degrees };

    public static Shot Numbered(int hits) => new(Content.BulletId.Numbered) { Hits = hits };

    public static Shot Paint(int splashes = 2) => new(Content.BulletId.Paint) { Splashes = splashes };

    public static Shot Still(Pattern pattern) => Of(new Formation(pattern, Drill.Still), 1);

    /// <param name="pattern">The figure.</param>
    /// <param name="turns">About how many turns it makes while time is slow.</param>
    public static Shot Spinning(Pattern pattern, float turns = 0.6f) =>
        Of(new Formation(pattern, Drill.Spin), Course.SlowFlight / turns);

    /// <param name="pattern">The figure.</param>
    /// <param name="swings">About how often it swings from one side to the other while time is slow.</param>
    public static Shot Swaying(Pattern pattern, float swings = 3) =>
        Of(new Formation(pattern, Drill.Sway), Course.SlowFlight / swings);

    private static Shot Of(Formation formation, float period) => Formation.All.Contains(formation)
        ? new Shot(formation.Id, formation.Count) { Period = period }
        : throw new ArgumentException($"There is no {formation}.");
}
