using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>
/// Poses skinned meshes on the processor: once a frame serves shadow, surface and outline, and no shader needs a skinned twin.
/// </summary>
internal sealed class Skinner(GL gl)
{
    private readonly List<uint> _buffers = [];
    private readonly Dictionary<int, uint> _posedByFirstBone = [];
    private ShapeVertex[] _scratch = [];

    public void EndFrame() => _posedByFirstBone.Clear();

    /// <summary>A buffer with the draw's shape in world space, good for this frame.</summary>
    public uint Pose(DrawList list, in DrawItem item, ShapeVertex[] rest)
    {
        if (_posedByFirstBone.TryGetValue(item.Start, out uint buffer))
            return buffer;

        if (_scratch.Length < rest.Length)
            _scratch = new ShapeVertex[rest.Length];
        ReadOnlySpan<Matrix4x4> bones = CollectionsMarshal.AsSpan(list.Bones).Slice(item.Start, item.Count);
        BoneWeight[] weights = item.Mesh!.BoneWeights;
        for (int i = 0; i < rest.Length; i++)
        {
            Matrix4x4 blend = weights[i].Blend(bones);
            _scratch[i] = new ShapeVertex(
                Vector3.Transform(rest[i].Position, blend),
                Vector3.TransformNormal(rest[i].Normal, blend),
                Vector3.TransformNormal(rest[i].HullNormal, blend));
        }

        if (_buffers.Count == _posedByFirstBone.Count)
            _buffers.Add(gl.GenBuffer());
        buffer = _buffers[_posedByFirstBone.Count];
        gl.Fill<ShapeVertex>(BufferTargetARB.ArrayBuffer, buffer, _scratch.AsSpan(0, rest.Length), BufferUsageARB.StreamDraw);
        return _posedByFirstBone[item.Start] = buffer;
    }
}
