namespace Hairsplit.Engine;

/// <summary>A key as it is written: <c>(seconds, x, y, z)</c>, perhaps followed by the easing that leads up to it.</summary>
public readonly record struct MotionKey(float Time, Vector3 Value, Curve? Ease = null)
{
    public static implicit operator MotionKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator MotionKey((float Time, float X, float Y, float Z, Curve Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
