/// <summary>The player walks from cluster to cluster of stalks and fells each with ordinary swipes.</summary>
public class BambooSlashGame : FinishGameBase
{
    /// <summary>Which of the cluster templates of a variant.</summary>
    public readonly record struct BambooIndexData(int dirIndex, int kindIndex);

    /// <summary>A wave, with the stalks that show in it.</summary>
    public sealed class BambooSlashWavePoint(WavePointBase wave) : WavePointBase(wave)
    {
        public MeshCombineObject[] bamboos = [];
    }

    /// <summary>
    /// With six variants the draw falls on places 2 to 5 of the recency list, so neither of the
    /// last two looks can return, unless the debug menu forces one.
    /// </summary>
    private const int RecentVariantsExcluded = 2;

    /// <summary>How the clusters' template names begin; direction and kind follow.</summary>
    internal static readonly string[] _variants =
    [
        "BambooPattern05_", "CucumberPattern05_", "CarrotPattern05_", "MetalRodPattern05_", "CurtainPattern05_",
        "NoodlePattern05_",
    ];

    internal BambooSlashWavePoint[] _wave_points = [];
    internal int _max_bamboo_dir_num = 4;
    internal int _max_bamboo_kind_num = 4;

    private readonly int[] _variant_ids = [.. Enumerable.Range(0, _variants.Length)];

    public override eFinishGameType Kind => eFinishGameType.Bamboo;
    public override WavePointBase[] WavePointsBase => _wave_points;

    public override void SetUp(IMovable player_movable)
    {
        base.SetUp(player_movable);
        List<BambooIndexData> remaining =
        [
            .. from dir in Enumerable.Range(0, _max_bamboo_dir_num)
               from kind in Enumerable.Range(0, _max_bamboo_kind_num)
               select new BambooIndexData(dir, kind),
        ];
        string prefix = _variants[_PickVariant(_variant_ids, RecentVariantsExcluded, DebugMenuFirewood._bamboo)];

        // Each wave uses up one pair of direction and kind, so there must be at least as many
        // pairs as waves; the defaults give 4 * 4 = 16.
        foreach (BambooSlashWavePoint wave in _wave_points)
        {
            (int dir, int kind) = _TakeRandom(remaining);
            var group = _RentUnder<BambooGroup>($"{prefix}{dir:00}_{kind:00}", wave.objectRoot);
            group.SetUp();
            // Collected only after the group has hidden some of its stalks: a hidden one in this
            // array could not be cut, and the wave would never end.
            wave.bamboos = group.GetAllInChildren<MeshCombineObject>();
            foreach (MeshCombineObject stalk in wave.bamboos)
                stalk.SetUp();
        }
    }

    public override Routine Execute()
    {
        yield return TweenUtility.PlayWhileEnd(_tweens);
        while (_current_wave_index < _wave_points.Length)
        {
            _UpdateWave();
            yield return null;
        }
    }

    public override void TearDown()
    {
        base.TearDown();
        foreach (BambooSlashWavePoint wave in _wave_points)
        {
            // Waves beyond those in view may still be hidden when the game is torn down, so the
            // search has to include inactive objects.
            Pooled.ReturnAndReset(wave.objectRoot.GetInChildren<BambooGroup>(includeInactive: true));
            foreach (MeshCombineObject stalk in wave.bamboos)
                stalk.TearDown();
        }
    }

    private void _UpdateWave()
    {
        // Must run before the index update, which overwrites _prev_wave_index. A wave felled in
        // this frame is thus noticed in the next, and the initial -1 starts the first walk.
        _PlayerMove();
        _UpdateWaveIndex();
    }

    private void _UpdateWaveIndex()
    {
        _prev_wave_index = _current_wave_index;
        // Moves on by at most one wave a frame. After the last wave the index equals the array's
        // length, which ends the loop in Execute before it is used again.
        if (Array.TrueForAll(_wave_points[_current_wave_index].bamboos, static stalk => stalk.IsDefeat()))
            _current_wave_index++;
    }
}
