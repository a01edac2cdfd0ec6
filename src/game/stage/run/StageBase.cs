/// <summary>One stage for one run: it is set up behind the title, run to the goal or to a loss, finished and torn down.</summary>
public abstract partial class StageBase : Component
{
    private const float VictoryPoseSeconds = 0.5f;

    internal Transform _player_start_point = null!;

    /// <summary>The child "GoalArea" when left unset.</summary>
    internal Transform? _goal_point;

    /// <summary>The props, which pay coins when they are cut.</summary>
    internal SlashableObject[] _slashables = [];

    internal TempPlayerPoint _temp_player_point = new();
    internal Transform _finish_game_locator = null!;
    internal Player? _player;

    protected int _difficulty_level;

    private FinishGameBase? _finish_game;
    private IMovable? _player_movable;
    private SceneObject? _map_obj;

    /// <summary>Where the hero is; none until the stage is set up.</summary>
    public Vector3? PlayerPosition => _player?.Transform.Position;

    public bool IsClear => _player is { IsClear: true } && HasPassedEveryWave;
    public bool IsGameOver => _player is { IsGameOver: true };
    public bool IsPlayingFinishGame => _player is { IsPlayingFinishGame: true } && HasPassedEveryWave;

    /// <summary>Plays the stage until it is cleared or lost, or its goal is reached.</summary>
    public abstract Routine Run(bool is_first_level);

    public virtual void SetUp()
    {
        StageObjectBase.SlowMode = eSlowMode.None;
        _goal_point ??= Transform.Find("GoalArea");
        _is_completed_player_move = false;

        _player = Pooled.RentActive<Player>("Player");
        Cleaner.instance.Register(_player, new Cleaner.SetUpInfo { point = _player_start_point });
        Cleaner.instance.SetUp(_player);
        _player_movable = _player.Require<IMovable>();

        _SetUpWaves(_player);
        _SetUpMapObject();
        foreach (SlashableObject prop in _slashables)
            prop.SetUp(is_drop_coin: true);
        _temp_player_point.point?.Owner.SetActive(false);

        var row = Save.GetCurrentStageTable();
        _difficulty_level = row.difficultylevel;
        if (row.is_exist_key)
            SetRandomKeyChange();
        if (row.FinishGameType != eFinishGameType.None)
        {
            eFinishGameType forced = DebugMenuFirewood.FinishGameType;
            _PlaceFinishGame(forced == eFinishGameType.None ? row.FinishGameType : forced, is_shown: false);
        }
    }

    public virtual void TearDown()
    {
        Co.End(ref _wave_clear_co);
        Co.End(ref _route_co);
        Co.End(ref _player_move_co);
        Co.End(ref _player_turn_co);

        // First, so that the camera doesn't go into the pool with the player.
        MainCameraController.instance.SetCameraParent(null);
        Pooled.Return(_player);
        Pooled.Return(_map_obj);
        (_player, _player_movable, _map_obj) = (null, null, null);
        _RemoveFinishGame();
    }

    public virtual Routine StartGame()
    {
        _finish_game?.Owner.SetActive(false);
        yield return MainCameraController.instance.ResetInTween();

        _player!.ResetHP();
        _player.SetActiveModel(false);
    }

    /// <summary>Plays the finishing game if the goal was reached, and on a win shows the hero.</summary>
    public virtual Routine FinishGame()
    {
        Player player = _player!;
        if (IsPlayingFinishGame && _finish_game is not null)
        {
            yield return Menus.InGame.OnFinishGameEvent();
            Co.Run(Menus.Confetti.Open());
            _finish_game.Owner.SetActive(true);
            player.SetFinishGame(_finish_game.Kind);
            yield return _finish_game.Execute();
        }

        player.GameClear();
        player.Stop();
        if (!IsClear)
            yield break;

        player.SetActiveModel(true);
        yield return MainCameraController.instance.PlayEndLevelTween();
        yield return Wait.Seconds(VictoryPoseSeconds);
    }

    /// <summary>How far the player has come towards the goal, 1 being there.</summary>
    public float GetProgress() =>
        _player is null || _goal_point is null ? 1 : _player.Transform.LocalPosition.Z / _goal_point.LocalPosition.Z;

    public int StageResourceId() => Save.world.currentWorldId;

    /// <summary>Puts the equipped skin of that kind on again.</summary>
    public void SetUpSkin(eSkinType type)
    {
        switch (type)
        {
            case eSkinType.SlashEffect: _player!.SetUpTrailEffect(); break;
            case eSkinType.Environment: _SetUpMapObject(); break;
            case eSkinType.Character: _player!.SetUpCharacter(); break;
            case eSkinType.Weapon: _player!.SetUpWeapon(); break;
        }
    }

    /// <summary>For the debug menu: swaps the finishing game of a stage that has one.</summary>
    public void SetUpFinishGame(eFinishGameType type)
    {
        if (type == eFinishGameType.None || Save.GetCurrentStageTable().FinishGameType == eFinishGameType.None
            || IsPlayingFinishGame)
            return;

        _RemoveFinishGame();
        _PlaceFinishGame(type, is_shown: true);
    }

    protected virtual void _SetUpMapObject()
    {
        var row = Save.GetCurrentStageTable();
        bool is_bonus = row.StageType == eStageType.Bonus;
        if (is_bonus && _map_obj is not null)
            return;

        Pooled.Return(_map_obj);
        _map_obj = Pooled.RentActive<SceneObject>(
            is_bonus ? $"BonusMapObject_{row.environment_id:00}" : $"MapObject{StageResourceId():00}_{row.environment_id:00}");
    }

    /// <summary>One frame of the stage's own rules.</summary>
    protected virtual void _Execute() => _UpdateWave();

    protected void _LookThroughPlayer()
    {
        MainCameraController rig = MainCameraController.instance;
        rig.SetCameraParent(_player!.CameraPoint);
        rig.Transform.LocalRotation = Quaternion.Identity;
    }

    protected void _StartPlayer()
    {
        Co.Run(_player!.Execute());
        _route_co = Co.Run(_UpdatePlayerMovement());
    }

    protected Routine _PlayToEnd()
    {
        while (_player is not null && !(IsClear || IsGameOver || IsPlayingFinishGame || DebugMenuInGame.IsRestart))
        {
            _Execute();
            yield return null;
        }
    }

    private void _PlaceFinishGame(eFinishGameType type, bool is_shown)
    {
        if (type is not (eFinishGameType.Bamboo or eFinishGameType.Connect or eFinishGameType.Firewood))
            return;

        _finish_game_locator.LocalScale = Vector3.One;
        _finish_game = Pooled.Rent<FinishGameBase>($"{type}SlashGame");
        _finish_game.Transform.LocalPosition = Vector3.Zero;
        _finish_game.Transform.SetParent(_finish_game_locator, keepWorldPose: false);
        _finish_game.Owner.SetActive(is_shown);
        _finish_game.SetUp(_player_movable!);
    }

    private void _RemoveFinishGame()
    {
        _finish_game?.TearDown();
        Pooled.ReturnAndReset(_finish_game);
        _finish_game = null;
    }
}
