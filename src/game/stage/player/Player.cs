using MeshCutter;

/// <summary>The hero during a run: it wires its mover, its slasher and its two trigger volumes together.</summary>
public partial class Player : StageObjectBase
{
    private const float LookAheadSeconds = 0.2f;

    internal PlayableMovement _move = null!;

    /// <summary>The pattern of the slasher, of which each run gets a copy.</summary>
    internal Slasher _slasher_origin = null!;

    internal PlayerSlowField _slow_field = null!;
    internal PlayerGameOver _game_over = null!;
    internal Transform _camera_point = null!;

    /// <summary>The slasher of this run.</summary>
    internal Slasher? _slasher;

    private Camera _main_camera = null!;
    private Camera _ui_camera = null!;
    private bool _is_failed;
    private bool _is_stop;

    /// <summary>The sword has been drawn against this run's boss.</summary>
    private bool _is_battle_boss;

    private eFinishGameType _current_finish_game_kind = eFinishGameType.None;

    /// <summary>The player has entered the goal area.</summary>
    public bool IsPlayingFinishGame { get; private set; }

    /// <summary>The run is over for the player, and its input is ignored.</summary>
    public bool IsClear { get; private set; }

    public bool IsGameOver => _game_over.IsGameOver || _is_failed;
    public Transform CameraPoint => _camera_point;

    /// <summary>The finishing game that plays reads the pointer itself.</summary>
    private bool HasHandedOver =>
        IsPlayingFinishGame && _current_finish_game_kind is eFinishGameType.Connect or eFinishGameType.Firewood;

    /// <summary>The player's frame loop, from the start of the run to its end.</summary>
    public Routine Execute()
    {
        _move.PlayWind();
        int weapon_power = Save.GetEquippedSkin(eSkinType.Weapon).power;
        _slasher!.slashStrength = Math.Max(_slasher.slashStrength, weapon_power);
        while (_is_setup && !_is_stop && !IsGameOver && !HasHandedOver)
        {
            if (SlowMode == eSlowMode.Boss && !_is_battle_boss)
            {
                Co.Run(DrawnSwordReaction(is_show_slash_text: true));
                _is_battle_boss = true;
            }

            _move.SlowScale = _slow_scale;
            _UpdateMouseEvent();
            _move.Execute();
            yield return null;
        }

        _move.StopWind(is_deactivate: true);
    }

    public void ResetHP() => _game_over.ResetHP();

    public void StopWind(bool is_deactivate) => _move.StopWind(is_deactivate);

    public void ReleaseSlashPause() => Co.Run(_slasher!.ReleasePause());

    /// <summary>Adds a handler of the defeats that count.</summary>
    public void SetDefeatAction(Action<SceneObject[], CutterPlane?, IDefeatable> on_defeat) => _slasher!.OnCut += on_defeat;

    /// <summary>Replaces the handler of hits on the player.</summary>
    public void SetDamageAction(Action on_damage) => _game_over.onDamage = on_damage;

    /// <summary>Adds a handler of entries into the slow field.</summary>
    public void SetHitAction(Action<eSlowMode> on_hit) => _slow_field.OnHit += on_hit;

    public void SetFinishGame(eFinishGameType? kind)
    {
        if (kind is null)
            return;

        _move.StopWind(is_deactivate: false);
        _move.SetFinishGame();
        _current_finish_game_kind = kind.Value;
    }

    public void GameClear()
    {
        IsClear = true;
        _move.Clear();
    }

    public void Stop()
    {
        _is_stop = true;
        Co.Run(_move.ResetLookAt(LookAheadSeconds));
    }

    protected override void Reset()
    {
        _move ??= Require<PlayableMovement>();
        _slow_field ??= GetInChildren<PlayerSlowField>()!;
        _game_over ??= GetInChildren<PlayerGameOver>()!;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsClear && other.Owner.Tag == Tags.GoalArea)
            IsPlayingFinishGame = true;
    }

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        if (info?.point is { } start)
            (Transform.Position, Transform.Rotation) = (start.Position, start.Rotation);

        _main_camera ??= CameraHolder.Main;
        _ui_camera ??= CameraHolder.UI;
        _tweens ??= TweenUtility.GetTweens(Transform, "");
        TweenUtility.Pause(_tweens, "");
        _state = eState.None;
        _current_finish_game_kind = eFinishGameType.None;
        IsPlayingFinishGame = IsClear = _is_failed = _is_stop = _is_battle_boss = _is_hit_ray = false;

        _slasher = _slasher_origin.Instantiate();
        _slasher.Owner.SetActive(true);
        _slasher.SetUp();
        _slasher.Require<Shuriken>().SetUp();
        _slasher_origin.Owner.SetActive(false);

        foreach (ICleanable part in (ICleanable[])[_slow_field, _game_over, _sword_anim, _move])
            Cleaner.instance.SetUp(part);
        _sword_anim.Owner.SetActive(false);
        SetActiveModel(true);
        SetUpTrailEffect();
        SetUpCharacter();
    }

    protected override void _TearDown()
    {
        base._TearDown();
        IsClear = true;
        Cleaner.instance.TearDown(_move);
        _ReturnTrail();
        _ReturnCharacter();
        _slasher?.TearDown();
        _slasher?.Owner.Destroy();
        _slasher = null;
    }
}
