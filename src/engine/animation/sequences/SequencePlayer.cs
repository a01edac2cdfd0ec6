/*
 * Drives a sequence's clips from game time. Play asks each track for a mixer and each clip for a
 * behaviour; OnFrame then advances Time, lets the mixers adjust it, and has Evaluate enter, sample
 * or leave the behaviours in track order. Pause leaves the entered behaviours but keeps them for
 * Resume, while Stop also drops them, so that only Play can start again.
 */
namespace Hairsplit.Engine;

/// <summary>Plays a sequence once, on game time. Switching it off stops it.</summary>
public sealed class SequencePlayer : Component
{
    private readonly Dictionary<SequenceTrack, SceneObject> _bindings = [];
    [NotCopied] private SequenceMixer[] _mixers = [];
    [NotCopied] private SequenceBehaviour[] _behaviours = [];
    [NotCopied] private double _duration;

    public Sequence? Sequence { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds from the sequence's start. Setting it jumps there.</summary>
    [field: NotCopied]
    public double Time { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    public void Bind(SequenceTrack track, SceneObject target) => _bindings[track] = target;

    public SceneObject? GetBinding(SequenceTrack track) => _bindings.GetValueOrDefault(track);

    /// <summary>Builds the playback afresh and starts from the beginning.</summary>
    public void Play()
    {
        // Comes before the null check, so a player whose sequence was taken away still leaves its
        // old clips.
        Stop();
        if (Sequence is null)
            return;

        (Time, _duration, IsPlaying) = (0, Sequence.Duration, true);
        foreach (SequenceTrack track in Sequence.Tracks)
        {
            SequenceMixer? mixer = track.CreateMixer(track.Clips.Count);
            SequenceBehaviour[] inputs = [.. track.Clips.Select(clip => CreateBehaviour(track, clip))];
            _behaviours = [.. _behaviours, .. inputs];
            if (mixer is null)
                continue;

            _mixers = [.. _mixers, mixer];
            mixer.OnStart(this, inputs);
        }
    }

    public void Pause()
    {
        IsPlaying = false;
        foreach (SequenceBehaviour behaviour in _behaviours)
            Leave(behaviour);
    }

    /// <summary>Goes on after a pause; a stopped player stays stopped.</summary>
    public void Resume() => IsPlaying = _behaviours.Length > 0;

    public void Stop()
    {
        Pause();
        (_mixers, _behaviours) = ([], []);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The clips raise events, and any of those may pause, stop or restart the player.
    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // The cap lets Time land exactly on the duration, where clips that end there get their
        // last sample before Stop.
        Time = Math.Min(Time + Clock.Delta, _duration);
        foreach (SequenceMixer mixer in _mixers)
            mixer.OnPrepare();

        // Play and Stop replace the array, so a different reference ends this pass before it
        // touches dropped behaviours.
        SequenceBehaviour[] behaviours = _behaviours;
        for (int i = 0; i < behaviours.Length && IsPlaying && behaviours == _behaviours; i++)
            Evaluate(behaviours[i]);

        if (Time >= _duration)
            Stop();
    }

    private SequenceBehaviour CreateBehaviour(SequenceTrack track, SequenceClip clip)
    {
        SequenceBehaviour behaviour = clip.Content.CreateBehaviour();
        (behaviour.Player, behaviour.Track, behaviour.Clip) = (this, track, clip);
        return behaviour;
    }

    private void Evaluate(SequenceBehaviour behaviour)
    {
        SequenceClip clip = behaviour.Clip;
        bool isInside = Time >= clip.Start && Time < clip.End;
        if (isInside && !behaviour.IsEntered)
        {
            // Set before the call, so that a Pause made inside OnEnter still reaches OnLeave and
            // the sample below is skipped.
            behaviour.IsEntered = true;
            behaviour.OnEnter();
        }

        // In an entered clip from 1 to 3, a frame at 3.05 samples at 2 and then leaves; a jump
        // back to 0.5 leaves without a sample.
        if (behaviour.IsEntered && Time >= clip.Start)
            behaviour.OnSample(Math.Min(Time, clip.End) - clip.Start);
        if (!isInside)
            Leave(behaviour);
    }

    private static void Leave(SequenceBehaviour behaviour)
    {
        if (!behaviour.IsEntered)
            return;

        // Cleared first, so that a Pause made inside OnLeave can't raise it twice.
        behaviour.IsEntered = false;
        behaviour.OnLeave();
    }
}
