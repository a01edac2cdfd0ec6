/*
 * Checks the order of callbacks, copying, searching, poses, camera conversions, pointer input and
 * the clock on small scenes. Recorder writes the name of each callback to the shared list Calls,
 * and tests compare that list or count in it. Recorders are also built by templates and copies,
 * where no test instance is at hand, which is why the list is static. The constructor clears it,
 * so a test starts with an empty one.
 */
namespace Hairsplit.Tests;

public sealed class SceneTests : EngineTest
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// The test framework makes a new instance for each test and runs the tests of one class one
    /// after another, so this clears what the last test left.
    /// </summary>
    public SceneTests() => Calls.Clear();

    [Fact]
    public void Callbacks_come_in_the_order_of_the_frame_and_destruction_waits_for_its_end()
    {
        var parent = new SceneObject("Parent").Hidden();
        Recorder recorder = parent.Add(new SceneObject("Child")).Add<Recorder>();
        // Nothing is called under a hidden parent, not even create.
        Assert.Empty(Calls);

        parent.SetActive(true);
        Step();
        // Destruction is only noted here. The object lives through one more full frame, which
        // gives the second "fixed frame late" before disable and destroy.
        parent.Destroy();
        Assert.True(recorder.IsAlive());
        Step();

        Assert.Equal("create enable start fixed frame late fixed frame late disable destroy", string.Join(' ', Calls));
        Assert.False(recorder.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        _ = new SceneObject("Faulty") { new Recorder { Binding = () => throw new InvalidOperationException("boom") } };
        _ = new SceneObject("Sound") { new Recorder() };
        Step();

        Assert.Contains("OnFrame", Assert.Single(TakeErrors()).StackTrace);
        // Both objects reach the late callback: the throw costs the faulty one only the rest of
        // its frame callback.
        Assert.Equal(2, Calls.Count(call => call == "late"));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_assets_and_outsiders()
    {
        var outsider = new SceneObject("Outsider");
        var mesh = new Mesh();
        var template = new Template("Gun", () =>
        {
            // Binding below captures this inner recorder, a reference that a plain copy of the
            // fields would leave pointing at the original's muzzle.
            var muzzle = new SceneObject("Muzzle") { new Recorder().As(out Recorder inner) };
            return new SceneObject("Gun")
            {
                muzzle,
                new Recorder
                {
                    Slots = [new Slot(muzzle.Transform, mesh), new Slot(outsider.Transform, mesh)],
                    Binding = () => inner.Count++,
                },
            };
        });
        Recorder original = template.Root.Require<Recorder>();
        // Building the template calls reset on its two recorders and nothing else, so it does not
        // come to life in the scene.
        Assert.Equal(["reset", "reset"], Calls);

        Recorder copy = original.Instantiate();
        Step();

        Assert.Equal("Gun(Clone)", copy.Name);
        // Slot is a record and compares its members, so this holds only if the first point is the
        // copy's own muzzle and the mesh is the same object.
        Assert.Equal([new Slot(copy.Transform.GetChild(0), mesh), new Slot(outsider.Transform, mesh)], copy.Slots);
        // The copy's Binding ran once in the step and counted on the copy's muzzle, not on the
        // original's.
        Assert.Equal(1, copy.Transform.GetChild(0).Require<Recorder>().Count);
        Assert.Equal(0, original.Transform.GetChild(0).Require<Recorder>().Count);
        Assert.Same(original.Transform.GetChild(0), original.Slots[0].Point);
    }

    [Fact]
    public void A_search_counts_its_start_as_active_and_skips_what_is_switched_off()
    {
        SceneObject root = new SceneObject("Root")
        {
            new SceneObject("On") { new Recorder() },
            new SceneObject("Off") { new SceneObject("Below") { new Recorder() } }.Hidden(),
        }.Hidden();

        // The root itself is hidden. Only what is switched off below the start is left out, here
        // the branch under Off.
        Assert.Equal("On", Assert.Single(root.GetAllInChildren<Recorder>()).Name);
        Assert.Equal(2, root.GetAllInChildren<Recorder>(includeInactive: true).Length);
        Assert.NotNull(root.Transform.Find("Off/Below"));
        // A search of the whole scene does see that the root is hidden.
        Assert.Null(Scene.Find("On"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_angles_read_back_within_a_turn()
    {
        Transform parent = new SceneObject("Parent").At(1, 2, 3).Turned(20, 90, 0).Scaled(2).Transform;
        Transform child = new SceneObject("Child").At(4, 0, -1).Turned(-30, 200, 45).Transform;

        child.SetParent(parent);

        Near.Equal(new Vector3(4, 0, -1), child.Position);
        // The -30 that was set reads back as 330.
        Near.Equal(new Vector3(330, 200, 45), child.EulerAngles);
        // A parent at twice the size needs a local scale of a half to keep the child's world scale
        // at 1.
        Near.Equal(new Vector3(0.5f), child.LocalScale);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(child.Up, Quaternion.Look(child.Forward, child.Up) * Vector3.Up);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_projection_agree(bool isOrthographic)
    {
        Camera camera = new SceneObject("Camera").At(1, 2, 3).Turned(10, 40, 5)
            .Add(new Camera { IsOrthographic = isOrthographic });
        // The third number is the depth in front of the camera, and it comes back unchanged from
        // WorldToScreen.
        var pixel = new Vector3(200, 1500, 7);

        Vector3 point = camera.ScreenToWorld(pixel);
        Ray ray = camera.ScreenToRay(pixel.XY);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);

        Near.Equal(pixel, camera.WorldToScreen(point), 0.01f);
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Does the projection by hand: dividing by W gives -1 to 1, which is moved to 0 to 1 and
        // stretched to the screen.
        Near.Equal(pixel, ((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size).WithZ(7), 0.01f);
    }

    [Fact]
    public void A_stroke_within_one_frame_is_seen_as_press_movement_and_release()
    {
        World.Input.Press(new Vector2(10, 0));
        World.Input.Move(new Vector2(50, 0));
        World.Input.Release(new Vector2(90, 0));
        var seen = new List<(float, bool, bool, bool)>();
        Stepped += () => seen.Add((Input.Pointer.X, Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));

        Step(4);

        // The three events are spread over three frames. The move to 50 is not seen by itself,
        // since the second frame already stands at the release point, and the release waits for
        // the third.
        Assert.Equal(
            [(10, true, true, false), (90, false, true, false), (90, false, false, true), (90, false, false, false)], seen);
    }

    [Fact]
    public void A_long_frame_is_capped_and_the_time_scale_thins_out_the_fixed_steps()
    {
        _ = new SceneObject("Counter") { new Recorder() };
        Clock.Scale = 0.5f;

        World.Step(5);

        // The frame of 5 seconds is cut to 0.1 and then halved by the scale. At sixty fixed steps
        // a second, 0.05 seconds hold three.
        Assert.Equal(0.05f, Clock.Delta, 1e-6f);
        Assert.Equal(3, Calls.Count(call => call == "fixed"));
    }

    private sealed record Slot(Transform Point, Mesh Mesh);

    private sealed class Recorder : Component
    {
        public List<Slot> Slots = [];
        public Action? Binding;
        public int Count;

        protected override void Reset() => Calls.Add("reset");
        protected override void OnCreate() => Calls.Add("create");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void OnStart() => Calls.Add("start");
        protected override void OnFixedStep() => Calls.Add("fixed");
        protected override void OnLateFrame() => Calls.Add("late");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnFrame()
        {
            // Noted before Binding runs, so a Binding that throws still leaves its entry.
            Calls.Add("frame");
            Binding?.Invoke();
        }
    }
}
