using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>
/// Poses skinned meshes on the processor: once a frame serves shadow, surface and outline, and no shader needs a skinned twin.
/// </summary>
internal sealed class Skinner(GL gl)
{
    private readonly List<PosedShape> _shapes = [];
    private readonly Dictionary<int, PosedShape> _posedByFirstBone = [];

    public void EndFrame() => _posedByFirstBone.Clear();

    /// <summary>The draw's shape in world space, good for this frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public PosedShape Pose(DrawList list, in DrawItem item, ShapeVertex[] rest)
    {
        if (_posedByFirstBone.TryGetValue(item.Start, out PosedShape posed))
            return posed;

        int slot = _posedByFirstBone.Count;
        if (slot == _shapes.Count)
            _shapes.Add(new PosedShape(gl.GenBuffer(), []));
        if (_shapes[slot].Vertices.Length < rest.Length)
            _shapes[slot] = _shapes[slot] with { Vertices = new ShapeVertex[rest.Length] };

        posed = _shapes[slot];
        ReadOnlySpan<Matrix4x4> bones = CollectionsMarshal.AsSpan(list.Bones).Slice(item.Start, item.Count);
        BoneWeight[] weights = item.Mesh!.BoneWeights;
        for (int i = 0; i < rest.Length; i++)
        {
            Matrix4x4 blend = weights[i].Blend(bones);
            posed.Vertices[i] = new ShapeVertex(
                Vector3.Transform(rest[i].Position, blend),
                Vector3.TransformNormal(rest[i].Normal, blend),
                Vector3.TransformNormal(rest[i].HullNormal, blend));
        }

        gl.Fill<ShapeVertex>(
            BufferTargetARB.ArrayBuffer, posed.Buffer, posed.Vertices.AsSpan(0, rest.Length), BufferUsageARB.StreamDraw);
        return _posedByFirstBone[item.Start] = posed;
    }
}

/// <summary>The same vertices on the GPU and in an array, which may be longer than the mesh.</summary>
internal readonly record struct PosedShape(uint Buffer, ShapeVertex[] Vertices);
