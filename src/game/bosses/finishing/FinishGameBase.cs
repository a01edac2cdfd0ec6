/// <summary>
/// A game played at a stage's goal. It is pooled: the stage sets it up while it is still hidden, shows it at the goal, awaits
/// <see cref="Execute"/> and tears it down with itself.
/// </summary>
public abstract class FinishGameBase : Component
{
    /// <summary>One wave: a place to stand and things to cut.</summary>
    public class WavePointBase
    {
        public Transform playerPoint = null!;
        public Transform objectRoot = null!;

        /// <summary>Keeps swipes off the wave until the player moves in.</summary>
        public Collider blockingCollider = null!;

        public WavePointBase()
        {
        }

        public WavePointBase(WavePointBase other) =>
            (playerPoint, objectRoot, blockingCollider) = (other.playerPoint, other.objectRoot, other.blockingCollider);
    }

    /// <summary>How many waves are in view, the current one included.</summary>
    public const int MAX_SHOW_WAVE_NUM = 2;

    private const float PauseBeforeMove = 0.1f;

    internal Curve _move_curve = new();
    internal float _player_move_duration = 0.8f;
    internal Tween[]? _tweens;

    /// <summary>Shows how to play, until the player has shown that they know.</summary>
    internal SceneObject? _hint;

    protected IMovable? _player_movable;
    protected int _current_wave_index;
    protected int _prev_wave_index = -1;
    protected Routine? _player_move_co;

    /// <summary>The whole way into a wave, of which the mover's move is the last part.</summary>
    protected Routine? _approach_co;

    public abstract eFinishGameType Kind { get; }

    /// <summary>In the order of play; none for a game without waves.</summary>
    public virtual WavePointBase[]? WavePointsBase => null;

    internal int CurrentWaveIndex => _current_wave_index;

    protected IMovable Mover => _player_movable ?? throw new InvalidOperationException($"{this} has not been set up.");

    public virtual void SetUp(IMovable player_movable)
    {
        _player_movable = player_movable;
        _current_wave_index = 0;
        _prev_wave_index = -1;
        _player_move_co = _approach_co = null;
        _hint?.SetActive(false);
        TweenUtility.Rewind(_tweens);

        WavePointBase[] waves = WavePointsBase ?? [];
        for (int i = 0; i < waves.Length; i++)
        {
            waves[i].objectRoot.SetActive(i < MAX_SHOW_WAVE_NUM);
            waves[i].blockingCollider.Enabled = true;
        }
    }

    /// <summary>Plays the game to its end.</summary>
    public abstract Routine Execute();

    public virtual void TearDown()
    {
        _player_movable = null;
        Co.End(ref _approach_co);
        Co.End(ref _player_move_co);
    }

    protected override void Reset() => _ResetComponent();

    protected virtual void _ResetComponent()
    {
    }

    protected virtual void _SetUpWave(out List<WavePointBase> wave_list, string obj_root_name, string player_point_name) =>
        wave_list = [];

    protected virtual Routine _StartPlayerMove()
    {
        WavePointBase[] waves = WavePointsBase!;
        int index = _current_wave_index;
        for (int i = index; i < Math.Min(index + MAX_SHOW_WAVE_NUM, waves.Length); i++)
            waves[i].objectRoot.SetActive(true);
        _hint?.SetActive(index == 0);
        if (index > 0)
            yield return Wait.Seconds(PauseBeforeMove);

        // A quick player clears a wave on the way in, and two moves must not pull at once.
        Co.End(ref _player_move_co);
        _player_move_co = Co.Run(Mover.LerpMovement(waves[index].playerPoint.Position, _player_move_duration, _move_curve));
        waves[index].blockingCollider.Enabled = false;
        yield return _player_move_co.Wait();
    }

    /// <summary>Sends the player on when the wave has changed since the last wave check.</summary>
    protected void _PlayerMove()
    {
        if (_current_wave_index != _prev_wave_index)
            _approach_co = Co.Run(_StartPlayerMove());
    }

    /// <summary>Draws a variant that is not among the most recent ones, unless the debug menu forces one.</summary>
    /// <param name="variant_ids">The variants with the most recent first, which the draw keeps up to date.</param>
    /// <param name="excluded">How many of the most recent can't come next.</param>
    /// <param name="forced">The debug menu's choice; negative for none.</param>
    protected static int _PickVariant(int[] variant_ids, int excluded, int forced)
    {
        if (forced >= 0)
            return forced;

        int drawn = Rng.Range(excluded, variant_ids.Length);
        int variant = variant_ids[drawn];
        variant_ids[drawn] = variant_ids[excluded - 1];
        Array.Copy(variant_ids, 0, variant_ids, 1, excluded - 1);
        return variant_ids[0] = variant;
    }

    /// <summary>Draws an entry and removes it, so that it can't come again.</summary>
    protected static T _TakeRandom<T>(List<T> remaining)
    {
        int index = Rng.Range(0, remaining.Count);
        T entry = remaining[index];
        remaining.RemoveAt(index);
        return entry;
    }

    protected static T _RentUnder<T>(string name, Transform parent) where T : Component
    {
        T rented = Pooled.RentActive<T>(name);
        rented.Transform.SetParent(parent, keepWorldPose: false);
        return rented;
    }
}
