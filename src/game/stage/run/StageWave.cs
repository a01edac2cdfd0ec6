using MeshCutter;

/// <summary>
/// Guns that fire when the player passes a depth. The wave is over after enough defeats, or one hit on the player.
/// </summary>
public class StageWave : Component
{
    public class WaveInfo
    {
        public GunBase[] guns = [];

        /// <summary>Its world z is the depth at which the guns fire.</summary>
        public Transform? passingTrans;
    }

    private sealed record CutReactionInfo(DefeatObjectInfo defeatInfo, IDefeatable defeatable);

    /// <summary>Told of each defeat that counts.</summary>
    public Action? onCut;

    internal int _max_defeat_num;
    internal WaveInfo _wave_info = new();

    private readonly List<CutReactionInfo> _cut_reaction_list = [];
    private bool _is_passing_player;
    private bool _is_register_action;
    private bool _is_player_damage;

    public bool IsClear => _cut_reaction_list.Count >= _max_defeat_num || _is_player_damage;
    public int CutObjectNum => _max_defeat_num;

    public void SetUp(Player player)
    {
        _is_player_damage = _is_passing_player = _is_register_action = false;
        _cut_reaction_list.Clear();
    }

    /// <summary>Starts listening to the player's cuts and wounds; once for each set-up.</summary>
    public void RegisterAction(Player player)
    {
        if (_is_register_action)
            return;

        player.SetDefeatAction(_OnDefeat);
        player.SetDamageAction(_OnPlayerDamage);
        _is_register_action = true;
    }

    public void Execute(Player player, int difficulty_level) => _CheckPlayerPassing(player, difficulty_level);

    /// <summary>The number of the wave's bullets that could be the key.</summary>
    public int GetBulletCount() => _wave_info.guns.Sum(gun => gun?.GetBulletCount() ?? 0);

    public void SetChangeKey(int index)
    {
        foreach (GunBase? gun in _wave_info.guns)
        {
            int count = gun?.GetBulletCount() ?? 0;
            if (index < count)
            {
                gun!.SetKeyChange(index);
                return;
            }

            index -= count;
        }
    }

    /// <summary>Replays the reactions of the wave's defeats, one each frame.</summary>
    public Routine CutReaction()
    {
        for (int i = 0; i < _cut_reaction_list.Count; i++)
        {
            _cut_reaction_list[i].defeatable.DefeatReaction(_cut_reaction_list[i].defeatInfo);
            yield return null;
        }
    }

    private void _CheckPlayerPassing(Player player, int difficulty_level)
    {
        if (_is_passing_player || _wave_info.passingTrans is not { } trigger || player.Transform.Position.Z < trigger.Position.Z)
            return;

        foreach (GunBase gun in _wave_info.guns)
            Co.Run(gun.Shoot(difficulty_level));
        Co.Run(player.OnUpdateWave(_wave_info));
        _is_passing_player = true;
    }

    private void _OnDefeat(SceneObject[] objects, CutterPlane? plane, IDefeatable defeatable)
    {
        _cut_reaction_list.Add(new CutReactionInfo(new DefeatObjectInfo { cutObjects = objects, plane = plane }, defeatable));
        if (defeatable.IsDefeatObject)
            onCut?.Invoke();
    }

    private void _OnPlayerDamage()
    {
        foreach (ISlowable slowable in SlowObjectsHolder.instance.SlowObjectList)
            (slowable as BulletBase)?.Owner.SetActive(false);
        _is_player_damage = true;
    }
}
