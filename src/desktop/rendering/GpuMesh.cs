using System.Buffers;
using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>The GPU's copy of a mesh. Its shape has a buffer of its own, so that a posed shape can take its place.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh, StreamBuffer indices) : IDisposable
{
    private const uint ShapeAttributes = 3, ColorAttribute = 3, UvAttribute = 4;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _shapeBuffer = gl.GenBuffer(), _paintBuffer = gl.GenBuffer();
    private int _version = -1;
    private bool _hasHull;
    private uint _boundShape;

    /// <summary>As the mesh was made, before any pose.</summary>
    public ShapeVertex[] Shape { get; private set; } = [];

    public long Bytes => Shape.LongLength * (sizeof(ShapeVertex) + sizeof(Paint));

    /// <summary>Brings the copy up to date, and answers whether it had to be sent anew. Hull normals are worked out only for
    /// meshes that get an outline.</summary>
    public bool Refresh(bool needsHull)
    {
        if (_version == mesh.Version && (_hasHull || !needsHull))
            return false;

        (_version, _hasHull) = (mesh.Version, needsHull);
        Shape = ShapeVertex.Of(mesh, needsHull);
        Paint[] paint = ArrayPool<Paint>.Shared.Rent(Shape.Length);
        for (int i = 0; i < Shape.Length; i++)
        {
            Color color = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            paint[i] = new Paint(color.Packed, i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
        }

        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        gl.Fill<ShapeVertex>(BufferTargetARB.ArrayBuffer, _shapeBuffer, Shape, BufferUsageARB.StaticDraw);
        gl.Fill<Paint>(BufferTargetARB.ArrayBuffer, _paintBuffer, paint.AsSpan(0, Shape.Length), BufferUsageARB.StaticDraw);
        ArrayPool<Paint>.Shared.Return(paint);
        gl.ColorAttribute<Paint>(ColorAttribute, offset: 0);
        gl.FloatAttribute<Paint>(UvAttribute, 2, offset: sizeof(uint));
        return true;
    }

    /// <param name="corners">Three vertex indices for each triangle to draw.</param>
    /// <param name="posedShape">A buffer of <see cref="ShapeVertex"/> to use in place of the mesh's own.</param>
    public void Draw(ReadOnlySpan<int> corners, uint? posedShape)
    {
        gl.BindVertexArray(_array);
        uint shape = posedShape ?? _shapeBuffer;
        if (shape != _boundShape)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _boundShape = shape);
            for (uint i = 0; i < ShapeAttributes; i++)
                gl.FloatAttribute<ShapeVertex>(i, 3, offset: (int)i * sizeof(Vector3));
        }

        int first = indices.Add(corners);
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)corners.Length, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffers([_shapeBuffer, _paintBuffer]);
    }

    /// <summary>The part of a vertex that no pose changes.</summary>
    private readonly record struct Paint(uint Color, Vector2 Uv);
}
