namespace KVX;

/// <summary>Drives one property of its object along a curve. It plays exactly while it is enabled.</summary>
public abstract partial class Tween : Component
{
    public enum ePlayType
    {
        PlayOnce,
        Loop,
        PingPong,
    }

    private const float DefaultDuration = 1;

    internal ePlayType _play_type;

    /// <summary>The seconds of one pass.</summary>
    internal float _duration = DefaultDuration;

    internal Curve _curve = Curve.EaseInOut;

    /// <summary>Runs once after each reset, not at each loop or turn.</summary>
    internal float _delay;

    internal string _group_name = "";
    internal bool _is_reverse;
    internal float _current_time;
    internal float _current_delay;
    internal bool _is_ignore_timescale;

    /// <summary>Start at a random point of the delay and of the pass.</summary>
    internal bool _is_random_play;

    internal Action? _on_finished;

    /// <summary>Multiplies the game time; a tween on unscaled time ignores it.</summary>
    public float SlowScale { get; set; } = 1;

    /// <summary>Raised at each end of a pass.</summary>
    public event Action? onFinished
    {
        add => _on_finished += value;
        remove => _on_finished -= value;
    }

    /// <summary>Goes to the start of a pass and shows that value, neither playing nor pausing.</summary>
    public void Reset(bool is_reverse)
    {
        _is_reverse = is_reverse;
        if (_duration <= 0)
            _duration = DefaultDuration;

        if (_is_random_play)
            _DrawStart();
        else
            (_current_delay, _current_time) = (0, is_reverse ? _duration : 0);
        _Apply();
    }

    public void Play(bool is_reverse = false)
    {
        Reset(is_reverse);
        Enabled = true;
    }

    /// <summary>Takes the other tween's place in its pass and shows that value, and plays on from there.</summary>
    public void Match(Tween other)
    {
        (_current_time, _current_delay, _is_reverse) = (other._current_time, other._current_delay, other._is_reverse);
        Enabled = true;
        _Apply();
    }

    /// <param name="value">0 at the start value and 1 at the end value; a curve may overshoot both.</param>
    protected abstract void UpdateValue(float value);

    protected override void OnCreate()
    {
        if (_is_random_play)
            _DrawStart();
    }

    protected override void OnFrame()
    {
        float delta = _is_ignore_timescale ? Clock.UnscaledDelta : Clock.Delta * SlowScale;
        if (_current_delay < _delay)
            _current_delay += delta;
        else
            _current_time += _is_reverse ? -delta : delta;

        if (!(_is_reverse ? _current_time < 0 : _current_time > _duration))
            _Apply();
        else if (_play_type == ePlayType.PlayOnce)
            _Finish();
        else
            _StartNextPass();
    }

    private void _Finish()
    {
        _current_time = _is_reverse ? 0 : _duration;
        UpdateValue(_curve.Evaluate(_is_reverse ? 0 : 1));
        Enabled = false;
        _on_finished?.Invoke();
    }

    private void _StartNextPass()
    {
        if (_play_type == ePlayType.Loop)
            _current_time += _is_reverse ? _duration : -_duration;
        else
            _is_reverse = !_is_reverse;
        _on_finished?.Invoke();
        _Apply();
    }

    private void _DrawStart()
    {
        _current_delay = Rng.Range(0, _delay);
        _current_time = Rng.Range(0, _duration);
    }

    private void _Apply() => UpdateValue(_curve.Evaluate(_current_time / _duration));
}
