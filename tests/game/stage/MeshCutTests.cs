/*
 * Checks the mesh cutter at two levels. Some tests call MeshCut directly and verify the geometry
 * of the halves by closedness, total volume and cap direction. Others go through the Cutter
 * component, whose worker threads prepare the cut and whose callback arrives in a later step, and
 * look at the pieces, materials, poses, callback order and thread lifetime.
 */
using MeshCutter;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Tests;

public sealed class MeshCutTests : EngineTest
{
    /// <summary>
    /// Two plain solids and two awkward ones. In "overlapping" the parts run through each other; in
    /// "touching" they share faces, such as the plane y = 0 between the first two boxes, where cut
    /// outlines coincide.
    /// </summary>
    private static readonly Dictionary<string, Shape> Models = new()
    {
        ["box"] = Box(1, 1, 1),
        ["ball"] = Ball(0.5f),
        ["overlapping"] = Capsule(0.25f, 1.2f) + Box(0.9f, 0.3f, 0.4f, bevel: 0.05f) + Cone(0.3f, 0.5f).At(0, 0.5f, 0),
        ["touching"] =
            Box(1, 0.5f, 1).At(0, 0.25f, 0) + Box(1, 0.5f, 1).At(0, -0.25f, 0) + Box(0.5f, 0.5f, 1).At(0.75f, 0.25f, 0),
    };

    private readonly Cutter _cutter;

    /// <summary>
    /// Targets stay in place after a cut unless a test turns this on.
    /// </summary>
    public MeshCutTests() => _cutter = new SceneObject("Cutter").Add(new Cutter { AutoDestroyTarget = false });

    [Fact]
    public void Every_bullet_and_prop_parts_into_closed_halves_through_the_middle_of_its_collider_at_any_angle()
    {
        (Mesh Mesh, Vector3 Middle)[] things =
        [
            .. BulletLooks.All.Select(look => (look.Mesh, Vector3.Zero)),
            .. PropLooks.All.Select(look => (look.Mesh, look.Mesh.Bounds.Center)),
            (BulletLooks.Bomb.Mesh, Vector3.Up * BulletLooks.NeckHeight),
            (BulletLooks.Paint.Mesh, Vector3.Up * BulletLooks.NeckHeight),
        ];
        // Twelve normals 15 degrees apart, from 0 to 165. Another half turn would give the same
        // planes with their sides swapped.
        IEnumerable<Vector3> level = Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0, 0, i * 15) * Vector3.Up);
        Assert.All(things, thing =>
        {
            Assert.InRange(Triangles(thing.Mesh).Count(), 12, 900);
            foreach (Vector3 normal in level.Concat(Enumerable.Range(0, 24).Select(_ => RandomDirection())))
            {
                var halves = new MeshCut().Cut(new CutterObject(Target(thing.Mesh)), new CutterPlane(thing.Middle, normal));
                Mesh[] pieces = Array.ConvertAll(halves!, half => half.ToMesh("Half"));
                Assert.All(pieces, AssertClosed);
                // The last submesh holds the cut face, so an empty one means that the half was
                // left open.
                Assert.All(pieces, piece => Assert.NotEmpty(piece.SubMeshes[^1]));
                Assert.Equal(Volume(thing.Mesh), pieces.Sum(Volume), 1e-4f);
                AssertCapFaces(pieces[1], normal);
            }
        });
    }

    [Theory]
    [InlineData("box")]
    [InlineData("ball")]
    [InlineData("overlapping")]
    [InlineData("touching")]
    public void Halves_are_closed_and_add_up_fourteen_cuts_deep(string model)
    {
        // Directions come from Rng, so many chains are run to meet rare arrangements. Each cuts
        // the result of its previous cut, which lets small errors add up.
        for (int chain = 0; chain < 25; chain++)
        {
            Mesh mesh = Models[model].ToMesh();
            for (int depth = 0; depth < 14; depth++)
            {
                // Every third cut is square and goes through a vertex, so that points and faces lie in the plane.
                bool isSquare = (chain + depth) % 3 == 0;
                Vector3 normal = isSquare ? Vector3.Zero.WithElement(Rng.Range(0, 3), 1) : RandomDirection();
                Vector3 point = isSquare ? mesh.Vertices[Rng.Range(0, mesh.Vertices.Length)] : mesh.Bounds.Center;
                // No result means that the plane did not part the mesh. The turn is used up and
                // the same mesh goes on to the next.
                if (new MeshCut().Cut(new CutterObject(Target(mesh)), new CutterPlane(point, normal)) is not { } halves)
                    continue;

                Mesh[] pieces = Array.ConvertAll(halves, half => half.ToMesh("Half"));
                Assert.All(pieces, AssertClosed);
                Assert.Equal(Volume(mesh), pieces.Sum(Volume), 1e-4f);
                if (depth == 0)
                    AssertCapFaces(pieces[1], normal);
                // Following the larger half keeps at least half the volume at each cut, so the
                // mesh does not dwindle to a sliver early in the chain.
                mesh = pieces.MaxBy(Volume)!;
            }
        }
    }

    [Fact]
    public void An_outline_with_a_gap_still_gets_one_whole_cap()
    {
        // Removes wall faces on one side, so the outline of the cut does not close by itself.
        Mesh mesh = Cylinder(0.5f, 1).Without(face => face.Normal.X > 0.95f && face.Normal.Z > 0).ToMesh();
        CutterMesh[] halves = new MeshCut().Cut(new CutterObject(Target(mesh)), new CutterPlane(Vector3.Zero, Vector3.Up))!;
        // The cap lies level, so the Y part of the summed area vectors is its signed area. The
        // expected 0.75 is a full regular outline of twelve sides at radius 0.5: 12 * 0.5 * 0.25 *
        // sin 30 degrees.
        float area = halves[1].GetIndices(1).Chunk(3).Sum(corners => AreaOf(halves[1].Vertices, corners).Y);
        Assert.Equal(0.75f, area, 1e-3f);
    }

    [Fact]
    public void Pieces_stand_where_the_target_stood_and_keep_its_colours()
    {
        CutterTarget target = Target(Box(1, 1, 1).Gradient(0x000000, 0xFF0000).ToMesh());
        (target.CutMaterial, target.Owner.Layer, target.Owner.Tag) = (new Material(), 22, "Item");
        // Nesting under a moved, turned and scaled parent makes the pieces depend on the full
        // transform. The height becomes 1 * 3 * 2 = 6 around y = 0, which puts the top at 3.
        new SceneObject("Shelf").At(5, 0, 0).Turned(0, 40, 0).Scaled(2).Add(target.Owner.Scaled(new Vector3(1, 3, 1)));
        Vector3 point = new(5, 1.5f, 0), normal = new Vector3(0.2f, 1, 0).Normalized;

        SceneObject[] pieces = Cut(target, point, normal)!;
        Assert.Equal(["[Cutterd]Log0/Split Object 0", "[Cutterd]Log1/Split Object 1"],
            pieces.Select(piece => piece.Transform.Path));
        Assert.Equal((22, "Item"), (pieces[0].Layer, pieces[0].Tag));
        var top = pieces[0].Require<MeshRenderer>();
        Assert.Equal([Materials.Cuttable, target.CutMaterial], top.SharedMaterials);
        Assert.Equal(3, top.Bounds.Max.Y, 1e-3f);

        Mesh mesh = top.Mesh!;
        // The gradient runs from black to red over a box from -0.5 to 0.5, so red equals the
        // height plus 0.5, also at vertices made by the cut.
        Assert.All(mesh.SubMeshes[0], i => Assert.Equal(mesh.Vertices[i].Y + 0.5f, mesh.Colors[i].R, 1e-3f));
        Assert.All(mesh.SubMeshes[1], i => Assert.Equal(Color.White, mesh.Colors[i]));
        // Taken back to world space, each corner of the cap must lie in the cutting plane.
        Assert.All(mesh.SubMeshes[1], i =>
            Assert.Equal(0, Vector3.Dot(top.Transform.TransformPoint(mesh.Vertices[i]) - point, normal), 1e-3f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skinned_mesh_is_cut_in_its_present_pose(bool keepsAnimating)
    {
        var figure = new SceneObject("Figure") { new SceneObject("Hip") { new SceneObject("Arm") }.As(out SceneObject hip) };
        Mesh mesh = (Box(1, 1, 1).Bone(0) + Box(0.4f, 1, 0.4f).At(0, 1, 0).Bone(1)).ToMesh();
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        figure.Add(new SkinnedRenderer
        {
            Mesh = mesh,
            RootBone = hip.Transform,
            Bones = [hip.Transform, hip.Transform.GetChild(0)],
        });
        // Turns the arm from pointing up to pointing along X. With the scale of 2 it then reaches
        // from 1 to 3, and the plane at x = 2 halves it.
        MotionClip reach = new MotionClip("Reach").Turn("Hip/Arm", (0, 0, 0, -90), (100, 0, 0, -90));
        figure.At(0, 0, 9).Scaled(2).Add(new MotionPlayer(new MotionGraph("Base").State("Reach", reach)));
        _cutter.NeedAnimation = keepsAnimating;
        // Applies the motion before the cut. Otherwise the arm would still point up and the plane
        // would miss it.
        Step();

        SceneObject[] pieces =
            Cut(figure.Add(new CutterTarget { Mesh = figure.Transform }), new Vector3(2, 0, 9), Vector3.Right)!;
        // A piece that keeps animating has a skinned renderer, which is baked into its present
        // pose; the other kind already holds a plain mesh.
        Mesh[] halves =
            Array.ConvertAll(pieces, piece => piece.Get<SkinnedRenderer>()?.Bake() ?? piece.Require<MeshRenderer>().Mesh!);
        Assert.All(halves, AssertClosed);
        // The arm has a volume of 0.4 * 1 * 0.4 = 0.16, so its outer half is 0.08. Doubling each
        // side multiplies volume by 8. The other piece is the body of 1 plus the remaining 0.08.
        Assert.Equal(0.08f * 8, Volume(halves[0]), 1e-3f);
        Assert.Equal(1.08f * 8, Volume(halves[1]), 1e-3f);
        Near.Equal(new Vector3(2.5f, 0, 9), pieces[0].Transform.TransformPoint(halves[0].Bounds.Center));
        Assert.Equal(keepsAnimating, pieces[0].GetInParents<MotionPlayer>() is not null);
    }

    [Fact]
    public void Results_come_in_order_with_failures_last_and_none_for_a_destroyed_target()
    {
        // The ball is meant as the longer job. It is asked for before the light one and must also
        // be reported first.
        CutterTarget heavy = Target(Ball(0.5f, 90).ToMesh()), doomed = Target(Models["box"].ToMesh());
        CutterTarget light = Target(Models["box"].ToMesh());
        CutterTarget malformed = Target(new Mesh
        {
            Vertices = [Vector3.Up, -Vector3.Up, Vector3.Right],
            SubMeshes = [[0, 1, 2]],
        });
        var heard = new List<string>();
        // The name travels through the request as its data, so the callback can tell which request
        // it answers.
        void Ask(CutterTarget target, float height, string name) =>
            _cutter.Cut(target, Vector3.Up * height, Vector3.Up, (success, _, _, data) => heard.Add($"{data} {success}"), name);

        _cutter.AutoDestroyTarget = true;
        Ask(light, 5, "miss");
        Ask(heavy, 0.1f, "heavy");
        Ask(malformed, 0, "malformed");
        Ask(doomed, 0, "doomed");
        Ask(light, 0, "light");
        doomed.Owner.Destroy();
        // A step while the cutter is disabled must not lose the waiting requests; they are
        // answered once it is enabled again.
        _cutter.Enabled = false;
        Step();
        _cutter.Enabled = true;
        Step();

        // Successes come in the order of asking, then failures in theirs, although "miss" was
        // asked first. The destroyed target is not reported.
        Assert.Equal(["heavy True", "light True", "miss False", "malformed False"], heard);
        Assert.Equal((2, 2), (CutMonitor.Current.CutCount, CutMonitor.Current.FailedCount));
        // A cut target is shrunk to nothing at once and destroyed about a second later.
        Assert.Equal(Vector3.Zero, light.Transform.LocalScale);
        StepSeconds(1.1f);
        Assert.False(light.IsAlive());
    }

    [Fact]
    public void The_threads_end_with_the_cutter()
    {
        Step();
        // Copied into an array, so the threads can still be examined after the cutter has dropped
        // them.
        Thread[] threads = [.. CutMonitor.Current.Workers.Single().Threads];
        Assert.Equal(Environment.ProcessorCount, threads.Count(thread => thread.IsAlive));

        _cutter.Owner.Destroy();
        Step();
        Assert.DoesNotContain(threads, thread => thread.IsAlive);
        Assert.Equal(0, CutMonitor.Current.ThreadCount);
    }

    /// <summary>
    /// The expected height is 1 + 2 * sin(tilt), for a floor at height 1 and a target at x = 2. A
    /// tilt of 30 gives 2 and one of 270 gives -1.
    /// </summary>
    [Theory]
    [InlineData(30, 1 + 2 * 0.5f, 330)]
    [InlineData(270, 1 - 2, 0)]
    public void A_marked_target_leaves_a_splat_that_follows_the_floor(float tilt, float height, float pitch)
    {
        ResourceStore.RegisterTemplate(SplatEffect.TemplatePath, () => new SceneObject("Splat") { new SpriteRenderer() });
        SplatEffect.floor = new SceneObject("Floor").At(0, 1, 0).Turned(0, 0, tilt).Transform;
        CutterTarget target = Target(Models["box"].ToMesh());
        target.Owner.At(2, 5, 7).Add(new GimmickSplatterEffect { color = Color.Black });

        Cut(target, target.Transform.Position, Vector3.Up);
        SpriteRenderer splat = Scene.FindAll<SpriteRenderer>().Single();
        Near.Equal(new Vector3(2, height, 7), splat.Transform.Position);
        Assert.Equal((pitch, Color.Black), (MathF.Round(splat.Transform.EulerAngles.X), splat.Color));
    }

    /// <summary>
    /// The renderer's object serves as both the target's owner and its mesh transform. It stands at
    /// the origin until a test moves it.
    /// </summary>
    private static CutterTarget Target(Mesh mesh)
    {
        var log = new SceneObject("Log") { new MeshRenderer(mesh, Materials.Cuttable) };
        return log.Add(new CutterTarget { Mesh = log.Transform });
    }

    private static Vector3 RandomDirection() => (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)).Normalized;

    /// <summary>
    /// Half the cross product of two edges: its length is the triangle's area and its direction the
    /// face's normal. Swapping two corners flips the sign.
    /// </summary>
    private static Vector3 AreaOf(Vector3[] points, int[] corners) =>
        Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]) / 2;

    private static IEnumerable<int[]> Triangles(Mesh mesh) => mesh.SubMeshes.SelectMany(indices => indices.Chunk(3));

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. Parts
    /// outside the solid cancel out, which holds only for a closed mesh with consistent winding.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(corners => Vector3.Dot(mesh.Vertices[corners[0]], AreaOf(mesh.Vertices, corners)) / 3);

    // The faces of a closed surface cancel out. A hole, or a number that is none, leaves something over.
    private static void AssertClosed(Mesh mesh) =>
        Near.Equal(Vector3.Zero, Triangles(mesh).Aggregate(Vector3.Zero, (sum, corners) => sum + AreaOf(mesh.Vertices, corners)),
            1e-4f);

    /// <summary>
    /// Tests pass the second piece, which lies behind the plane, so its cap must face along the
    /// normal. The small negative allowance admits triangles of almost no area.
    /// </summary>
    private static void AssertCapFaces(Mesh mesh, Vector3 outward) => Assert.All(
        mesh.SubMeshes[^1].Chunk(3), corners => Assert.InRange(Vector3.Dot(AreaOf(mesh.Vertices, corners), outward), -1e-4f, 10));

    private SceneObject[]? Cut(CutterTarget target, Vector3 point, Vector3 normal)
    {
        SceneObject[]? result = null;
        _cutter.Cut(target, point, normal, (_, pieces, _, _) => result = pieces);
        // The order matters: the workers have to finish before the step, since that step delivers
        // the callback that fills the result.
        CutMonitor.Current.WaitUntilIdle();
        Step();
        return result;
    }
}
