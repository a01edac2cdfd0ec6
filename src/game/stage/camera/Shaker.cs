/// <summary>Jitters its object while it is enabled: for one pass, or for ever.</summary>
public class Shaker : Component
{
    public enum ePlayType
    {
        PlayOnce,
        Loop,
    }

    internal Vector3 _magnitude;
    internal float _duration = 0.3f;
    internal ePlayType _play_type;

    /// <summary>Seconds left of the pass.</summary>
    private float _current_time;

    /// <summary>
    /// The rest position that Play records. Each frame's jitter is added to it and not to the
    /// current position, so the offsets don't add up.
    /// </summary>
    private Vector3 _begin_pos;

    public void Play() => (_begin_pos, _current_time) = (Transform.LocalPosition, _duration);

    public Routine _Shake(Vector3 magnitude, float duration)
    {
        Vector3 start = Transform.LocalPosition;
        do
        {
            Vector3 rest = Transform.LocalPosition;
            float time = 0;
            // The test comes after the frame, so even a duration of 0 jitters for one frame.
            do
            {
                Transform.LocalPosition = rest + _Jitter(magnitude);
                yield return null;
            }
            while ((time += Clock.Delta) < duration);
        }
        while (_play_type == ePlayType.Loop);

        Transform.LocalPosition = start;
    }

    protected override void OnCreate() => Play();

    protected override void OnFrame()
    {
        // With a duration of 0.3 and frames of 0.25, the time goes 0.3, 0.05, -0.2: two frames
        // jitter and the third ends the pass.
        if (_current_time > 0)
        {
            Transform.LocalPosition = _begin_pos + _Jitter(_magnitude);
            _current_time -= Clock.Delta;
            return;
        }

        // The rest position must be back before Play reads it, or the last jitter would become the
        // new rest.
        Transform.LocalPosition = _begin_pos;
        Play();
        Enabled = _play_type == ePlayType.Loop;
    }

    private static Vector3 _Jitter(Vector3 magnitude) =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * magnitude;
}
