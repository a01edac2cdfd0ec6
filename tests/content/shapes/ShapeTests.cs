/*
 * Checks the meshes that the shape builders produce, both as built and after scaling, turning,
 * mirroring and warping. The geometry test takes its cases by name from one table and tests each
 * triangle, then the mesh as a whole. A second test covers how paint, bone and sub-mesh pass from
 * a group to its parts.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// IsConvex turns on the stricter check that no vertex lies in front of any face; the star,
    /// tube and torus would fail it.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, bool IsConvex)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), true),
        ["bevelled box"] = (Box(1, 0.1f, 3, 0.2f), true),
        ["taper"] = (Taper(2, 1, 0.5f, 1.5f, 1, 0.1f), true),
        ["wedge"] = (Wedge(1, 2, 3), true),
        ["cylinder"] = (Cylinder(1, 2, 7, 0.2f), true),
        ["cone"] = (Cone(1, 2), true),
        ["ellipsoid"] = (Ellipsoid(1, 2, 0.5f), true),
        ["tiny ball"] = (Ball(0.002f), true),
        ["dome"] = (Dome(1), true),
        ["capsule"] = (Capsule(0.5f, 2), true),
        ["rod"] = (Rod(Vector3.One, -Vector3.Up, 0.2f, 0.1f), true),
        ["gem"] = (Gem(1), true),
        ["rock"] = (Rock(1, 7, 0.3f), true),
        ["blade"] = (Extrude(0.05f, 0.04f, (-0.1f, 0), (-0.1f, 1), (0, 1.3f), (0.1f, 1), (0.1f, 0)), true),
        ["lathe listed downward"] = (Lathe(8, (0, 1), (1, 0.5f), (0.8f, 0)), true),
        ["star"] = (Extrude(0.3f, 0.05f, Star(5, 1, 0.5f)), false),
        ["tube"] = (Tube(t => 0.2f * (1 - t), 6, Bend(Vector3.Zero, Vector3.Up, Vector3.One)), false),
        ["torus"] = (Torus(1, 0.2f), false),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward_however_it_is_placed(string name)
    {
        (Shape shape, bool isConvex) = Solids[name];
        // Mirroring reverses the winding of triangles, so it must be made good or the volume below
        // turns negative. The uneven scale puts the normals to the test.
        Shape placed = shape.Scaled(1, 2, 0.7f).Turned(20, 50, 70).Mirrored();
        foreach (Mesh mesh in new[] { shape, placed, placed.Warped(point => point * 2) }.Select(each => each.ToMesh()))
        {
            // Edges are directed and compared by position. Adding one twice fails, which catches
            // doubled triangles and neighbours with opposite winding.
            HashSet<(Vector3 From, Vector3 To)> edges = [];
            float volume = 0;
            foreach (int[] corners in mesh.SubMeshes[0].Chunk(3))
            {
                (Vector3 a, Vector3 b, Vector3 c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]],
                    mesh.Vertices[corners[2]]);
                Vector3 facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                // Adds six times the signed volume of the tetrahedron between the origin and the
                // triangle; a unit cube sums to 6. Only the sign is used, so the factor stays in.
                volume += Vector3.Dot(a, Vector3.Cross(b, c));
                Assert.True(edges.Add((a, b)) && edges.Add((b, c)) && edges.Add((c, a)));
                Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], facing) > 0));
                Assert.True(!isConvex || mesh.Vertices.All(point => Vector3.Dot(point - a, facing) < 1e-4f));
            }

            Assert.True(volume > 0);
            // In a closed surface the neighbouring triangle runs along each edge the other way, so
            // an edge without its reverse borders a hole.
            Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        }
    }

    [Fact]
    public void Parts_keep_their_own_paint_bone_and_sub_mesh_within_a_group()
    {
        // The ball sets its own values before it joins the group, and these must outlast the
        // group's later calls. The box sets none and takes the group's.
        Shape detail = Ball(1).Paint(0xFF0000).Bone(2).InSubMesh(1).At(0, 5, 0);
        Mesh mesh = (detail + Box(1, 1, 1)).Paint(0x0000FF).Bone(1).ToMesh();

        Assert.All(mesh.SubMeshes[0], i => Assert.Equal((Color.Hex(0x0000FF), 1), (mesh.Colors[i], mesh.BoneWeights[i].Bone0)));
        Assert.All(mesh.SubMeshes[1], i => Assert.Equal((Color.Hex(0xFF0000), 2), (mesh.Colors[i], mesh.BoneWeights[i].Bone0)));
        // A box has 12 triangles of 3 corners each, so 36 means that the ball left nothing in
        // sub-mesh 0.
        Assert.Equal(36, mesh.SubMeshes[0].Length);
    }
}
