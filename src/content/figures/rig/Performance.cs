namespace Hairsplit.Content;

/// <summary>
/// An animation written as a few timed poses. Baking it for a rig adds the life: the head and the cloth trail behind the
/// body, and in a loop the figure breathes and blinks.
/// </summary>
/// <param name="name">The name of the clip, and of its state.</param>
/// <param name="first">The pose at time 0.</param>
internal sealed class Performance(string name, Pose first)
{
    // Quick moves are the short ones, and get their detail from the least number of samples between two poses.
    private const int SamplesPerSecond = 12, LeastSamples = 5;
    private const float HeadLag = 0.04f, ClothLag = 0.1f;
    private const float BreathSeconds = 1.6f, BlinkSeconds = 0.2f, BlinkMoment = 0.7f;

    private readonly List<(float Time, Pose Pose, Curve Ease)> _keys = [(0, first, Curve.Linear)];
    private readonly Dictionary<Physique, MotionClip> _clips = [];
    private (float Time, Pose Pose)[]? _samples;
    private bool _loops;
    private float _breath;

    public string Name => name;
    public float Length => _keys[^1].Time;

    /// <summary>Moves on to a pose in so many seconds, easing in and out unless a curve is given.</summary>
    public Performance To(Pose pose, float seconds, Curve? ease = null)
    {
        _keys.Add((Length + seconds, pose, ease ?? Curve.EaseInOut));
        return this;
    }

    public Performance Hold(float seconds) => To(_keys[^1].Pose, seconds);

    /// <summary>Makes it repeat; the last pose must look like the first.</summary>
    /// <param name="breath">How deeply the figure breathes: 0 for not at all, 2 for panting.</param>
    public Performance Looping(float breath = 1)
    {
        (_loops, _breath) = (true, breath);
        return this;
    }

    public MotionClip ClipFor(Physique physique)
    {
        if (!_clips.TryGetValue(physique, out MotionClip? clip))
            _clips[physique] = clip = Bake(new Rig(physique));
        return clip;
    }

    private MotionClip Bake(Rig rig)
    {
        (float Time, Pose Pose)[] samples = _samples ??= [.. SampleTimes().Select(time => (time, LivePoseAt(time)))];
        Stance[] stances = Array.ConvertAll(samples, sample => new Stance(rig, sample.Pose));
        var clip = new MotionClip(name, _loops);
        Track(Bone.Hips, MotionChannel.Position, stance => new Vector4(stance.JointOf(Bone.Hips), 0));
        Track(Bone.Eyes, MotionChannel.Scale, stance => new Vector4(stance.EyeScale, 0));
        foreach (Bone bone in Rig.Bones.Where(bone => bone != Bone.Eyes))
            Track(bone, MotionChannel.Rotation, stance => stance.LocalTurnOf(bone).AsVector4());
        return clip;

        void Track(Bone bone, MotionChannel channel, Func<Stance, Vector4> read)
        {
            var keys = new MotionTrack.Key[stances.Length];
            for (int step = 0; step < keys.Length; step++)
                keys[step] = new MotionTrack.Key(samples[step].Time, read(stances[step]), Curve.Linear);
            clip.Add(new MotionTrack(Rig.PathOf(bone), channel, keys));
        }
    }

    private IEnumerable<float> SampleTimes()
    {
        for (int key = 1; key < _keys.Count; key++)
        {
            float start = _keys[key - 1].Time, span = _keys[key].Time - start;
            int count = Math.Max((int)MathF.Ceiling(span * SamplesPerSecond), LeastSamples);
            for (int i = 0; i < count; i++)
                yield return start + span * i / count;
        }

        yield return Length;
    }

    private Pose LivePoseAt(float time)
    {
        Pose pose = KeyedPoseAt(time) with { Head = KeyedPoseAt(time - HeadLag).Head, Wind = KeyedPoseAt(time - ClothLag).Wind };
        if (_breath == 0)
            return pose;

        // A whole number of breaths fits into the loop, and each part of the body answers a little after the last.
        float phase = MathF.Tau * MathF.Max(1, MathF.Round(Length / BreathSeconds)) * time / Length;
        float Wave(float lag) => MathF.Sin(phase - lag) * _breath;
        Reach Swayed(Reach hand) => hand with { Y = hand.Y + 0.008f * Wave(0.9f), Roll = hand.Roll + 2 * Wave(1.3f) };

        float blink = 2 - 4 * MathF.Abs(time - Length * BlinkMoment) / BlinkSeconds;
        return pose with
        {
            Shift = pose.Shift + Vector3.Up * (0.012f * (Wave(0) - _breath)),
            Chest = pose.Chest - Vector3.Right * (2 * Wave(0.4f)),
            Head = pose.Head + Vector3.Right * (2 * Wave(1.2f)),
            RightHand = Swayed(pose.RightHand),
            LeftHand = Swayed(pose.LeftHand),
            Wind = pose.Wind + 4 * (1 + Wave(2)),
            Squint = MathF.Max(pose.Squint, Length > BreathSeconds ? blink : 0),
        };
    }

    private Pose KeyedPoseAt(float time)
    {
        time = time >= 0 ? time : _loops ? time + Length : 0;
        int next = _keys.FindIndex(key => key.Time > time);
        if (next < 0)
            return _keys[^1].Pose;

        var (from, to) = (_keys[next - 1], _keys[next]);
        return Pose.Between(from.Pose, to.Pose, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
