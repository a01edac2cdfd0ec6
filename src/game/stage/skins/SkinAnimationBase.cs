/// <summary>Drives an animator through its "State" and "Speed" parameters, and slows it with the stage.</summary>
public class SkinAnimationBase : StageObjectBase
{
    internal MotionPlayer? _animator;

    private int[]? _state_hashs;
    private int _current_state;

    public int State => _current_state;

    public void SetState(int id)
    {
        if (_animator is null)
            return;

        _animator.SetInteger("State", id);
        _current_state = id;
    }

    public void SetAnimSpeed(float speed) => _animator?.SetFloat("Speed", speed);

    /// <summary>Jumps to a state without a transition.</summary>
    public void Play(int id)
    {
        if (_state_hashs is not null)
            _animator?.Play(_state_hashs[id]);
    }

    /// <summary>True during any transition, and while the state has not played to its end.</summary>
    public bool IsPlaying(int id) => _animator is not null && _state_hashs is not null
        && (_animator.IsInTransition || (_animator.StateHash == _state_hashs[id] && _animator.NormalizedTime < 1));

    protected override void Reset() => _animator ??= GetInChildren<MotionPlayer>(includeInactive: true);

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        SetAnimSpeed(1);
        SetState(0);
    }

    protected override void _Slow(eSlowMode mode)
    {
        base._Slow(mode);
        SetAnimSpeed(_slow_scale);
    }

    protected override void _ReleaseSlow()
    {
        base._ReleaseSlow();
        SetAnimSpeed(_slow_scale);
    }

    /// <summary>Names the states, in the order of their "State" values.</summary>
    protected void _SetUpAnimHashData(string[] state_names) => _state_hashs ??= Array.ConvertAll(state_names, MotionGraph.Hash);
}
