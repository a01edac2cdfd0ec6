namespace Hairsplit.Engine;

/// <summary>Plays one of its clips at a time. A clip that ends or is stopped leaves its objects as they stand.</summary>
public sealed class ClipPlayer : MotionDriver
{
    private const int Nothing = -1;

    [NotCopied] private MotionPose? _pose;
    [NotCopied] private int _playing = Nothing;
    [NotCopied] private float _time;

    public ClipPlayer()
    {
    }

    public ClipPlayer(params MotionClip[] clips) => Clips = clips;

    /// <summary>The first is the default clip.</summary>
    public MotionClip[] Clips { get; init; } = [];

    /// <summary>Whether the default clip starts each time that the object is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => _playing != Nothing;

    /// <summary>Starts the default clip from its beginning.</summary>
    public void Play() => Play(Clips[0].Name);

    public void Play(string clipName)
    {
        _playing = Array.FindIndex(Clips, clip => clip.Name == clipName);
        if (_playing == Nothing)
            throw new ArgumentException($"{this} has no clip \"{clipName}\".", nameof(clipName));

        _time = 0;
        Advance(0);
    }

    public void Stop() => _playing = Nothing;

    internal override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        _time += seconds;
        _pose ??= new MotionPose(Transform, Clips);
        _pose.Sample(_playing, _time);
        _pose.Apply();
        if (!Clips[_playing].Loops && _time >= Clips[_playing].Length)
            Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
