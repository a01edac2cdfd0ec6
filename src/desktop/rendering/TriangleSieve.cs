using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Hairsplit.Desktop;

/// <summary>
/// Leaves out the triangles of a draw that lie beside the view or face the wrong way: about every other one. A software
/// renderer finds that out only after shading their vertices, on one thread, at many times the cost.
/// </summary>
internal sealed class TriangleSieve
{
    // An outline reaches a little beyond its mesh.
    private const float ViewMargin = 1.03f;

    private Vector3[] _projected = [];
    private byte[] _sidesBeyond = [];
    private int[] _kept = [];

    /// <summary>The corners of the triangles that may show, good until the next call.</summary>
    /// <param name="shape">The vertices.</param>
    /// <param name="corners">Three for each triangle.</param>
    /// <param name="toClip">From the vertices' space into clip space.</param>
    /// <param name="winding">1 keeps what runs anticlockwise on the screen, -1 what runs clockwise, 0 both.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<int> Sift(ReadOnlySpan<ShapeVertex> shape, ReadOnlySpan<int> corners, in Matrix4x4 toClip, int winding)
    {
        Project(shape, toClip);
        if (_kept.Length < corners.Length)
            _kept = new int[corners.Length * 2];

        (Vector3[] points, byte[] beyond, int[] kept) = (_projected, _sidesBeyond, _kept);
        int count = 0;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            int a = corners[i], b = corners[i + 1], c = corners[i + 2];
            if ((beyond[a] & beyond[b] & beyond[c]) != 0)
                continue;

            // Written either way and kept by moving on, since no processor can predict which way a triangle faces.
            float turn = Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), points[a]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += 3 * (turn * winding >= 0 ? 1 : 0);
        }

        return kept.AsSpan(0, count);
    }

    /// <summary>Finds x, y and w of each vertex, and a bit for each side of the view that it lies beyond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<ShapeVertex> shape, Matrix4x4 toClip)
    {
        if (_projected.Length < shape.Length)
            (_projected, _sidesBeyond) = (new Vector3[shape.Length * 2], new byte[shape.Length * 2]);

        (Vector3[] points, byte[] beyond) = (_projected, _sidesBeyond);
        var outward = Vector128.Create(1f, 1, -1, -1) / ViewMargin;
        for (int i = 0; i < shape.Length; i++)
        {
            Vector128<float> clip = Vector4.Transform(shape[i].Position, toClip).AsVector128();
            Vector128<float> sideways = Vector128.Shuffle(clip, Vector128.Create(0, 1, 0, 1)) * outward;
            points[i] = Vector128.Shuffle(clip, Vector128.Create(0, 1, 3, 3)).AsVector3();
            beyond[i] = (byte)Vector128.GreaterThan(sideways, Vector128.Create(clip[3])).ExtractMostSignificantBits();
        }
    }
}
