/*
 * Pins down unrelated engine helpers: single instances, child searches, camera and canvas scaling,
 * weighted choice, field lookup and the thread pool. The scene tests build objects, let a frame
 * pass where needed and compare the result. The thread pool test uses real threads, so it holds
 * its jobs at a gate and waits with a time limit.
 */
using ThreadPool = KVX.ThreadPool;

namespace Hairsplit.Tests;

public sealed class CoreTests : EngineTest
{
    /// <summary>Only keeps a broken pool from hanging the run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_single_instance_takes_the_object_of_its_name_refuses_a_second_and_is_made_again_once_destroyed()
    {
        var placed = new SceneObject("KVX.NetworkManager");
        Assert.False(NetworkManager.IsAvailable());
        Assert.Same(placed, NetworkManager.instance.Owner);

        NetworkManager second = new SceneObject("Second").Add<NetworkManager>();
        Step();
        // The refused component is gone, but the object it was added to stays.
        Assert.Equal((false, true), (second.IsAlive(), second.Owner.IsAlive()));

        placed.Destroy();
        Step();
        Assert.False(NetworkManager.IsAvailable());
        Assert.NotSame(placed, NetworkManager.instance.Owner);
    }

    [Fact]
    public void Child_searches_stop_at_a_gap_and_differ_on_the_root_and_on_hidden_objects()
    {
        var root = new SceneObject("Key") { new SceneObject("Key0"), new SceneObject("Key1").Hidden(), new SceneObject("Key3") };
        // The numbered search counts Key0 and the hidden Key1, then stops at the missing Key2, so
        // Key3 is not found.
        Assert.Equal(2, root.GetChildComponents<Transform>("Key").Length);
        Assert.Same(root, root.FindChildSceneObject("Key"));
        Assert.Null(root.Transform.FindChildRecursive("Key"));
        Assert.Null(root.FindChildSceneObject("Key1"));

        root.SetLayerWithChildren("Coin");
        root.SetLayerWithChildren("7");
        Assert.Equal(23, root.FindChildSceneObject("Key1", include_inactive: true)!.Layer);
    }

    /// <summary>
    /// The width in view is kept: at 540, half the reference, the tangent of half the angle doubles
    /// to 2 × tan 30° = 1.155, which gives 49.1° and so 98.2° in full. Wider screens stay at 60°.
    /// </summary>
    [Theory]
    [InlineData(540, 98.2)]
    [InlineData(1080, 60)]
    [InlineData(2000, 60)]
    public void A_camera_widens_only_on_a_screen_narrower_than_the_reference(float width, double fieldOfView)
    {
        World.ScreenSize = new Vector2(width, 1920);
        var scaler = new CameraScaler { _target_resolution = new(1080, 1920) };
        SceneObject view = Template.Author(() => new("View") { new Camera(), scaler }).Instantiate();
        Step();
        Assert.Equal(fieldOfView, view.Require<Camera>().FieldOfView, tolerance: 0.05);
    }

    [Fact]
    public void The_first_positive_weight_has_one_extra_chance_and_the_others_none()
    {
        int[] wins = new int[4];
        for (int i = 0; i < 4000; i++)
            wins[WeightUtillity.RandomWeight([0, 1, -5, 2])]++;
        // Weight 1, the first positive one, counts as 2 and draws level with the real 2: about
        // 2000 wins each, rounded to 2 thousands. Plain weights would give about 1333 and 2667,
        // which round to 1 and 3.
        Assert.Equal([0, 2, 0, 2], wins.Select(count => (int)MathF.Round(count / 1000f)));
    }

    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1440, 1920, 1)]
    public void A_canvas_keeps_its_width_on_a_narrow_screen_and_its_height_on_a_wide_one(int width, int height, float match)
    {
        World.ScreenSize = new Vector2(width, height);
        // Match starts between the two expected values, so a 0 or 1 can only come from the
        // controller.
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(1080, 1920), Match = 0.5f };
        _ = new SceneObject("Canvas", new UiRect()) { new Canvas(), scaler, new CanvasMatchController { _scaler = scaler } };
        Assert.Equal(match, scaler.Match);
    }

    [Fact]
    public void A_missing_field_is_logged()
    {
        Assert.Equal(0.15f, new Tuned().GetValue<float>("_easing_coefficient"));
        Assert.Null(new Tuned().GetValue<string>("_absent"));
        Assert.Equal("not found field._absent", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void The_thread_pool_queues_what_it_has_no_slot_for_and_outlives_a_failing_job()
    {
        // With 4 slots there are 12 jobs: 4 start at once and fail when the gate opens, 8 queue
        // and later signal left. An id below 0 marks a job still in the queue.
        int slots = World.Options.ProcessorCount;
        using var gate = new ManualResetEventSlim();
        using var left = new CountdownEvent(2 * slots);
        void Work(object? fails)
        {
            gate.Wait();
            if (fails is true)
                throw new InvalidOperationException();
            left.Signal();
        }

        // Every slot's first job fails, so the queued ones run only if a failure frees its slot.
        ThreadPool.ThreadQueue[] jobs =
        [
            .. Enumerable.Range(0, 3 * slots).Select(i => new ThreadPool.ThreadQueue { onExecute = Work, parameter = i < slots }),
        ];
        Array.ForEach(jobs, ThreadPool.instance.Enqueue);
        Assert.Equal(slots, jobs.Count(job => job.id >= 0));

        gate.Set();
        Assert.True(left.Wait(Patience));
        // The failures come from the pool's threads, so their errors are gathered in batches as
        // they appear; slots, no longer needed as a size, counts down to 0.
        Assert.True(SpinWait.SpinUntil(() => (slots -= TakeErrors().Length) == 0, Patience));
    }

    /// <summary>A component with a tuning field of the game's kind.</summary>
    private sealed class Tuned : Component
    {
        internal float _easing_coefficient = 0.15f;
    }
}
