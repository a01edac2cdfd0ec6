namespace Hairsplit.Content;

/// <summary>The stretches that a firewood stack is made of: every look in every pattern.</summary>
internal static class LogGroups
{
    public const int LogsPerGroup = 4;
    public const float LogHeight = 0.4f;
    public const float LogLength = 2.8f;

    private const int Columns = 7;

    // The rate pops up above the cut, where it hides none of the logs to come.
    private static readonly Segmented Log =
        new(Vector3.Right, Columns, LogLength / Columns, GoldReach: new(0.03f, 0.012f, 0.05f), RateLift: 0.55f);

    /// <summary>The column of the gold in each log, top first. A plain log on top gives time to cross over.</summary>
    private static readonly int?[][] Patterns =
    [
        [null, 0, 1, 1],
        [null, 0, -1, -1],
        [null, 2, 1, 0],
        [null, -2, -1, 0],
        [null, 1, 2, 3],
        [null, -1, -2, -3],
        [null, 1, -1, 1],
        [null, -2, 0, 2],
    ];

    public static IEnumerable<Pool> Pools =>
        from variant in Enumerable.Range(0, FirewoodSlashGame._variants.Length)
        from pattern in Enumerable.Range(0, Patterns.Length)
        select Pool.Multi($"{FirewoodSlashGame._variants[variant]}{pattern:00}", () => Build(LogLooks.All[variant], pattern));

    private static SceneObject Build(SegmentedLook look, int pattern)
    {
        var group = new SceneObject("LogGroup")
        {
            Patterns[pattern].Select((gold, i) =>
                Log.Build(look, pattern * LogsPerGroup + i, gold).At(0, -(i + 0.5f) * LogHeight, 0)),
        };
        group.Add(new FirewoodGroup
        {
            _mesh_combine_objs = group.GetAllInChildren<MeshCombineObject>(),
            _firewood_height = LogHeight,
        });
        return group;
    }
}
