namespace Hairsplit.Content;

/// <summary>
/// Where a hand or a foot goes and how it is turned. Positive pitch tips a blade forward, positive roll to the left.
/// </summary>
internal readonly record struct Reach(float X, float Y, float Z, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Vector3 Offset => new(X, Y, Z);
    public Quaternion Turn => Quaternion.Euler(Pitch, Yaw, Roll);

    /// <summary>Angles blend as numbers, so a difference of 360 is a whole twirl.</summary>
    public static Reach Between(Reach a, Reach b, float t) => new(
        float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Z, b.Z, t),
        float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Yaw, b.Yaw, t), float.Lerp(a.Roll, b.Roll, t));

    public Reach Mirrored() => this with { X = -X, Yaw = -Yaw, Roll = -Roll };
}
