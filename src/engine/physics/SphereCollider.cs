/*
 * Gives the base class a volume without extents, all radius, which it then places in the world.
 */
namespace Hairsplit.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => Sized(ref _radius);
        set => Resize(ref _radius, value);
    }

    /// <summary>
    /// Setting the property marks the shape as sized, so it fits the mesh only once.
    /// </summary>
    private protected override void FitTo(Vector3 size) => Radius = Largest(size) / 2;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, MathF.Max(Radius * Largest(scale), LeastExtent));

    private static float Largest(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
