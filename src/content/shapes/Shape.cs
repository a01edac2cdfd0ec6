namespace Hairsplit.Content;

/// <summary>
/// A model in the making: any number of painted solids. Every operation gives a new shape and leaves this one as it was, so
/// a part can be used many times. <see cref="Shapes"/> has the solids to start from.
/// </summary>
public sealed partial class Shape
{
    internal Shape(Solid[] solids) => Solids = solids;

    internal Shape(Surface surface) : this([new Solid(surface, Matrix4x4.Identity)])
    {
    }

    public static Shape Empty { get; } = new([]);

    public Bounds Bounds => Bounds.Around([.. Solids.SelectMany(solid => solid.PlacedPoints())]);

    public int TriangleCount => Solids.Sum(solid => solid.Surface.CornerCount - 2 * solid.Surface.Faces.Length);

    internal Solid[] Solids { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Solids, .. b.Solids]);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Solid[] solids = [.. Solids];
        for (int i = 0; i < solids.Length; i++)
            solids[i].Placement *= matrix;
        return new Shape(solids);
    }

    /// <summary>Moves it by that much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves it up or down until its lowest point is at that height.</summary>
    public Shape Standing(float height = 0) => At(0, height - Bounds.Min.Y, 0);

    /// <summary>Moves the middle of its bounds to the origin.</summary>
    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Turns it about the origin, in degrees: z first, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns it so that its y axis points that way.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image across x = 0.</summary>
    public Shape BothSides() => this + Mirrored();

    /// <summary>That many copies a step apart, with the middle of the row where the shape is now.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>That many copies, turned evenly round the y axis.</summary>
    public Shape Ring(int count) => Shapes.Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>The same round the z axis.</summary>
    public Shape Fanned(int count) => Shapes.Many(count, i => Turned(0, 0, 360f * i / count));

    /// <summary>Shows every facet.</summary>
    public Shape Flat() => Smooth(0);

    /// <summary>Shades faces that meet at less than the angle as one curve.</summary>
    public Shape Smooth(float crease = 62) =>
        Select(solid => solid with { Surface = new Surface(solid.Surface.Points, solid.Surface.Faces, crease) });

    /// <summary>Moves every point, to bend or dent it. The solids stay closed, but need not stay convex.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Select(solid =>
    {
        var unmirror = Matrix4x4.CreateScale(solid.IsMirrored ? -1 : 1, 1, 1);
        Vector3[] points = Array.ConvertAll(solid.PlacedPoints(), point => Vector3.Transform(move(point), unmirror));
        return solid with { Surface = new Surface(points, solid.Surface.Faces, solid.Surface.Crease), Placement = unmirror };
    });

    /// <summary>Drops faces that nobody will see. What is left is open, so it cannot be cut.</summary>
    public Shape Without(Func<Face, bool> isHidden) => Select(solid =>
    {
        List<int[]> faces = [];
        List<Color> colors = [];
        Color[] before = solid.CopyColors();
        int corner = 0;
        foreach (Face face in solid.PlacedFaces())
        {
            int[] points = solid.Surface.Faces[face.Index];
            if (!isHidden(face))
            {
                faces.Add(points);
                colors.AddRange(before.AsSpan(corner, points.Length));
            }

            corner += points.Length;
        }

        var surface = new Surface(solid.Surface.Points, [.. faces], solid.Surface.Crease);
        return solid with { Surface = surface, Colors = solid.Colors is null ? null : [.. colors] };
    });

    /// <summary>Makes every solid that follows no bone yet follow this one.</summary>
    public Shape Bone(int bone) => Bones(_ => new BoneWeight(bone, 1));

    /// <summary>Weights each point of every solid that follows no bone yet.</summary>
    public Shape Bones(Func<Vector3, BoneWeight> weigh) =>
        Select(solid => solid with { Weights = solid.Weights ?? [.. solid.PlacedPoints().Select(weigh)] });

    /// <summary>Puts it in a sub-mesh, to be drawn with the renderer's material of that number.</summary>
    public Shape InSubMesh(int index) => Select(solid => solid with { SubMesh = index });

    /// <summary>Merges all solids into one mesh. A skinned mesh still needs its bind poses.</summary>
    public Mesh ToMesh(string name = "") => MeshWriter.Write(Solids, name);

    /// <summary>A renderer of a new mesh of this shape. To share a mesh, keep the result of <see cref="ToMesh"/>.</summary>
    public MeshRenderer ToRenderer(params Material?[] materials) => new(ToMesh(), materials);

    private Shape Select(Converter<Solid, Solid> change) => new(Array.ConvertAll(Solids, change));
}
