namespace Hairsplit.Engine;

/// <summary>Plays one clip at a time, when it is told to. Switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    [NotCopied] private bool _isStarted;
    [NotCopied] private bool _isPaused;
    [NotCopied] private float _delay;
    [NotCopied] private float _position;

    /// <summary>Setting it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume { get; set => Adjust(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>The speed of playback; 2 is an octave higher.</summary>
    public float Pitch { get; set => Adjust(ref field, MathF.Max(value, 0)); } = 1;

    public bool Loops { get; set => Adjust(ref field, value); }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = MathF.Max(value, 0);
            StartVoice();
        }
    }

    /// <summary>True from <see cref="Play"/>, through its delay, to the end of the clip; false while paused.</summary>
    public bool IsPlaying => _isStarted && !_isPaused;

    private bool IsSounding => IsPlaying && _delay <= 0;

    private static IAudioDevice? Device => World.Get<AudioSystem>().Device;

    /// <summary>Plays the clip after a delay in unscaled seconds: anew if it was playing, otherwise from the position.</summary>
    public void Play(float delay = 0)
    {
        if (_isStarted)
            Stop();
        (_isStarted, _isPaused, _delay) = (Clip is not null && IsRunning, false, delay);
        StartVoice();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        StopVoice();
        (_isStarted, _isPaused, _position) = (false, false, 0);
    }

    public void Pause()
    {
        StopVoice();
        _isPaused = _isStarted;
    }

    public void Resume()
    {
        if (!_isPaused)
            return;

        _isPaused = false;
        StartVoice();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        if (_delay > 0)
        {
            _delay -= seconds;
            StartVoice();
            return;
        }

        float length = Clip!.Length;
        _position += seconds * Pitch;
        if (_position < length)
            return;

        // The device runs a little behind, so it is left to finish the clip by itself.
        _isStarted = Loops && length > 0;
        _position = _isStarted ? _position % length : 0;
    }

    protected override void OnEnable() => World.Get<AudioSystem>().Add(this);

    protected override void OnDisable()
    {
        Stop();
        World.Get<AudioSystem>().Remove(this);
    }

    private void StartVoice()
    {
        if (IsSounding)
            Device?.Start(this);
    }

    private void StopVoice()
    {
        if (IsSounding)
            Device?.Stop(this);
    }

    private void Adjust<T>(ref T stored, T value)
    {
        stored = value;
        if (IsSounding)
            Device?.Adjust(this);
    }
}
