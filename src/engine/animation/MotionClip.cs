namespace Hairsplit.Engine;

/// <summary>Keyed movement of an object and its descendants. Keys ease in and out unless they name a curve.</summary>
public sealed class MotionClip : Asset
{
    private readonly List<MotionTrack> _tracks = [];

    public MotionClip(string name, bool loops = false) => (Name, Loops) = (name, loops);

    public bool Loops { get; }

    /// <summary>The time of the last key, in seconds.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<MotionTrack> Tracks => _tracks;

    public MotionClip Move(string path, params MotionKey[] keys) => Add(path, MotionChannel.Position, keys);

    /// <summary>Keys are Euler angles. The object turns the short way, so keep neighbours less than half a turn apart.</summary>
    public MotionClip Turn(string path, params MotionKey[] keys) => Add(path, MotionChannel.Rotation, keys);

    public MotionClip Scale(string path, params MotionKey[] keys) => Add(path, MotionChannel.Scale, keys);

    public MotionClip Add(MotionTrack track)
    {
        _tracks.Add(track);
        Length = MathF.Max(Length, track.Keys[^1].Time);
        return this;
    }

    /// <summary>Poses an object as at that time, once. It allocates: for steady playback use a player.</summary>
    public void Sample(Transform root, float time)
    {
        var pose = new MotionPose(root, [this]);
        pose.Sample(0, time);
        pose.Apply();
    }

    private MotionClip Add(string path, MotionChannel channel, MotionKey[] keys) =>
        Add(new MotionTrack(path, channel, Array.ConvertAll(keys, key => new MotionTrack.Key(
            key.Time,
            channel == MotionChannel.Rotation ? Quaternion.Euler(key.Value).AsVector4() : new Vector4(key.Value, 0),
            key.Ease ?? Curve.EaseInOut))));
}
