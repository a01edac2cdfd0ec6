// The way along which the player is carried.
public abstract partial class StageBase
{
    /// <summary>One step of the route.</summary>
    public class PlayerMovementInfo
    {
        public PlayableMovement.eMoveType moveType;

        /// <summary>Where the step ends, and how the player is turned there.</summary>
        public Transform? point;

        public float moveDuration = 1;
        public float parabolaGravity = -1.8f;
    }

    /// <summary>A marker of the player on the route, for authoring; it is hidden in play.</summary>
    public class TempPlayerPoint
    {
        public Transform? point;
        public int moveIndex;
        public float value;
    }

    internal PlayerMovementInfo[] _player_movement_points = [];

    /// <summary>The route routine has ended.</summary>
    internal bool _is_completed_player_move;

    private Routine? _route_co;
    private Routine? _player_move_co;
    private Routine? _player_turn_co;

    /// <summary>
    /// Carries the player step by step. A new step starts only once the last move has ended, so its
    /// `moveDuration` also sets the pace of the route.
    /// </summary>
    protected virtual Routine _UpdatePlayerMovement()
    {
        int index = 0;
        while (!IsGameOver && !DebugMenuInGame.IsSkip)
        {
            if (!Co.IsRun(_player_move_co))
            {
                if (index == _player_movement_points.Length)
                    break;
                // A null step or one without a point ends the routine here, so
                // `_is_completed_player_move` stays false and a skip isn't acted on.
                if (_player_movement_points[index++] is not { point: { } point } step)
                    yield break;

                _player_turn_co = Co.Run(_player_movable!.SlerpRotate(point.Rotation, step.moveDuration));
                _player_move_co = Co.Run(step.moveType == PlayableMovement.eMoveType.Lerp
                    ? _player_movable.LerpMovement(point.Position, step.moveDuration)
                    : _player_movable.ParabolaMovement(point.Position, step.parabolaGravity, step.moveDuration));
            }

            yield return null;
        }

        // Reached at the end of the route, on a loss or on a skip; the last two can cut a move
        // short.
        _is_completed_player_move = true;
        Co.End(ref _player_move_co);
        if (!IsGameOver && DebugMenuInGame.IsSkip)
            yield return _SkipToGoal();
    }

    private Routine _SkipToGoal()
    {
        if (_stage_waves.Length > 0)
        {
            // A clear already under way would also advance the wave number, so it is ended first.
            Co.End(ref _wave_clear_co);
            // `_WaveClear` enters the wave after this one: with 5 waves, 4 becomes 5, which makes
            // `HasPassedEveryWave` true.
            _current_wave_num = _stage_waves.Length - 1;
            _wave_clear_co = Co.Run(_WaveClear());
            yield return _wave_clear_co.Wait();
        }

        // The height comes from the last step, so the route must hold at least one step, and that
        // one needs a point. The duration of 0 asks for no travel time.
        Vector3 area = TransformUtility.FindChildRecursive(_goal_point!, "Area")!.Position;
        yield return _player_movable!.LerpMovement(area with { Y = _player_movement_points[^1].point!.Position.Y }, 0);
    }
}
