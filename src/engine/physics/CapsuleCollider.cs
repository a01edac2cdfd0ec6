namespace Hairsplit.Engine;

/// <summary>A capsule along one of its object's axes.</summary>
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

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public int Axis { get; init; } = 1;

    private protected override void FitTo(Vector3 size) => (Radius, Height) = (Across(size) / 2, size[Axis]);

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        float radius = MathF.Max(Radius * Across(scale), LeastExtent);
        return (Vector3.Zero.WithElement(Axis, MathF.Max(Height * scale[Axis] / 2 - radius, 0)), radius);
    }

    private float Across(Vector3 v) => MathF.Max(v[(Axis + 1) % 3], v[(Axis + 2) % 3]);
}
