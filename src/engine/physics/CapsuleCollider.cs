namespace Hairsplit.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2;

    public float Radius
    {
        get => Sized(ref _radius);
        set => Resize(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => Sized(ref _height);
        set => Resize(ref _height, value);
    }

    private protected override void FitTo(Vector3 size) => (Radius, Height) = (MathF.Max(size.X, size.Z) / 2, size.Y);

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), LeastExtent);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
