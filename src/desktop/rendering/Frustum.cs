using System.Runtime.CompilerServices;

namespace Hairsplit.Desktop;

/// <summary>The sides and the far end of a view. It has no near plane, so that it also serves for shadow casters.</summary>
[InlineArray(5)]
internal struct Frustum
{
    private Vector4 _plane;

    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        Frustum frustum = default;
        frustum[0] = columns.W + columns.X;
        frustum[1] = columns.W - columns.X;
        frustum[2] = columns.W + columns.Y;
        frustum[3] = columns.W - columns.Y;
        frustum[4] = columns.W - columns.Z;
        return frustum;
    }

    public readonly bool Touches(in Bounds bounds)
    {
        foreach (Vector4 plane in this)
        {
            Vector3 normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) + plane.W < 0)
                return false;
        }

        return true;
    }
}
