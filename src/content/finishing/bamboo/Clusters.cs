namespace Hairsplit.Content;

/// <summary>
/// The clusters of the bamboo game: every look, in four directions of its line of gold and four kinds of stand.
/// </summary>
internal static class Clusters
{
    public const float StalkLength = 2.7f;
    public const float FootY = 0.2f;

    private const int StalkCount = 5;
    private const int SegmentCount = 9;
    private const float Spacing = 0.5f;

    private static readonly Segmented Stalk =
        new(Vector3.Up, SegmentCount, StalkLength / SegmentCount, GoldReach: new(0.05f, 0.08f, 0.08f));

    /// <summary>The gold segment of the three middle stalks, which always show: level, rising, falling, and a peak.</summary>
    private static readonly int[][] Directions = [[0, 0, 0], [-1, 0, 1], [1, 0, -1], [0, 1, 0]];

    /// <summary>
    /// How many segments higher the gold is, the lean of all stalks and their fanning in degrees, and their stagger in depth.
    /// </summary>
    private static readonly (int Lift, float Lean, float Fan, float Stagger)[] Kinds =
        [(0, 0, 0, 0), (1, 0, 1.6f, 0.05f), (-1, 4, 0, 0), (1, -3, 0, 0.14f)];

    public static IEnumerable<Pool> Pools =>
        from variant in Enumerable.Range(0, BambooSlashGame._variants.Length)
        from direction in Enumerable.Range(0, Directions.Length)
        from kind in Enumerable.Range(0, Kinds.Length)
        select Pool.Rare($"{BambooSlashGame._variants[variant]}{direction:00}_{kind:00}", () =>
            Build(StalkLooks.All[variant], direction, kind));

    private static SceneObject Build(SegmentedLook look, int direction, int kind)
    {
        (int lift, float lean, float fan, float stagger) = Kinds[kind];
        var cluster = new SceneObject("Cluster") { new BambooGroup() };
        Mesh? foot = look.Foot?.Invoke().ToMesh("Foot");
        for (int i = 0; i < StalkCount; i++)
        {
            int fromMiddle = i - StalkCount / 2;
            int? gold = Math.Abs(fromMiddle) <= 1 ? Directions[direction][fromMiddle + 1] + lift : null;
            SceneObject stalk = cluster.Add(Stalk.Build(look, (direction * Kinds.Length + kind) * StalkCount + i, gold))
                .At(fromMiddle * Spacing, FootY + StalkLength / 2, i % 2 == 0 ? stagger : -stagger)
                .Turned(0, 0, lean - fan * fromMiddle);
            if (foot is not null)
                stalk.Add(new SceneObject("Foot") { new MeshRenderer(foot, Materials.Scenery) }.At(0, -StalkLength / 2, 0));
        }

        return cluster;
    }
}
