using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>The GPU's copy of a mesh. Its shape has a buffer of its own, so that a posed shape can take its place.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    private const uint ShapeAttributes = 3, ColorAttribute = 3, UvAttribute = 4;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _shapeBuffer = gl.GenBuffer(), _paintBuffer = gl.GenBuffer(), _indexBuffer = gl.GenBuffer();
    private int _version = -1;
    private bool _hasHull;
    private uint _boundShape;

    /// <summary>The shape to pose from; empty for a rigid mesh.</summary>
    public ShapeVertex[] RestShape { get; private set; } = [];

    public long Bytes =>
        mesh.Vertices.LongLength * (sizeof(ShapeVertex) + sizeof(Paint)) + mesh.SubMeshes.Sum(list => list.Length) * sizeof(int);

    /// <summary>Brings the copy up to date. Hull normals are worked out only for meshes that get an outline.</summary>
    public void Refresh(bool needsHull)
    {
        if (_version == mesh.Version && (_hasHull || !needsHull))
            return;

        (_version, _hasHull) = (mesh.Version, needsHull);
        ShapeVertex[] shape = ShapeVertex.Of(mesh, needsHull);
        RestShape = mesh.BoneWeights.Length > 0 ? shape : [];
        var paint = new Paint[shape.Length];
        for (int i = 0; i < paint.Length; i++)
        {
            Color color = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            paint[i] = new Paint(color.Packed, i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
        }

        gl.BindVertexArray(_array);
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, _indexBuffer, Concatenated(mesh.SubMeshes), BufferUsageARB.StaticDraw);
        gl.Fill<ShapeVertex>(BufferTargetARB.ArrayBuffer, _shapeBuffer, shape, BufferUsageARB.StaticDraw);
        gl.Fill<Paint>(BufferTargetARB.ArrayBuffer, _paintBuffer, paint, BufferUsageARB.StaticDraw);
        gl.ColorAttribute<Paint>(ColorAttribute, offset: 0);
        gl.FloatAttribute<Paint>(UvAttribute, 2, offset: sizeof(uint));
    }

    /// <param name="subMesh">Which of the mesh's index lists to draw.</param>
    /// <param name="posedShape">A buffer of <see cref="ShapeVertex"/> to use in place of the mesh's own.</param>
    public void Draw(int subMesh, uint? posedShape)
    {
        gl.BindVertexArray(_array);
        uint shape = posedShape ?? _shapeBuffer;
        if (shape != _boundShape)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _boundShape = shape);
            for (uint i = 0; i < ShapeAttributes; i++)
                gl.FloatAttribute<ShapeVertex>(i, 3, offset: (int)i * sizeof(Vector3));
        }

        int first = 0;
        for (int i = 0; i < subMesh; i++)
            first += mesh.SubMeshes[i].Length;
        uint count = (uint)mesh.SubMeshes[subMesh].Length;
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffers([_shapeBuffer, _paintBuffer, _indexBuffer]);
    }

    private static int[] Concatenated(int[][] lists) => lists is [var only] ? only : [.. lists.SelectMany(list => list)];

    private readonly record struct Paint(uint Color, Vector2 Uv);
}
