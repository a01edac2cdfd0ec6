namespace KVX;

/// <summary>A placement held as plain values, for its user to apply.</summary>
public sealed class ParamTransform
{
    public Vector3 Pos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rot;

    public Vector3 Scale = Vector3.One;
}
