/*
 * Supplies the Collider base with a box's size and measurements.
 */
namespace Hairsplit.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => Sized(ref _size);
        set => Resize(ref _size, value);
    }

    private protected override void FitTo(Vector3 size) => Size = size;

    /// <summary>
    /// Extents are halves: size 2 at scale 3 gives 3. An axis of size 0 gets LeastExtent.
    /// </summary>
    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Max(Size * scale / 2, new Vector3(LeastExtent)), 0);
}
