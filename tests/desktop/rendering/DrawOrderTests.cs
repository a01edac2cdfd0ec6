/*
 * Sets up small scenes in the engine's world, lets World.Draw collect them into a DrawList and has
 * DrawOrder sort the first pass into solid and layered draws. The tests read those two lists back,
 * so no window or graphics device takes part. They also cover the joining of stream draws, the
 * allocations of a steady frame and the lifetime of cached copies. World.Draw or World.Step has to
 * fill the list before Arrange reads it.
 */
using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>The renderer's work before anything reaches the GPU.</summary>
public sealed class DrawOrderTests : EngineTest
{
    private static readonly Mesh Block = Shapes.Box(1, 1, 1).Bone(0).ToMesh();

    private readonly Camera _camera = new() { Far = 100 };
    private readonly DrawList _list = new();
    private readonly DrawOrder _order = new();

    /// <summary>
    /// The camera stays at the origin and looks along positive z, so an object's z is its depth.
    /// </summary>
    public DrawOrderTests() => new SceneObject("Camera").Add(_camera);

    [Fact]
    public void Solids_go_near_to_far_layers_by_order_then_far_to_near_and_what_is_out_of_view_is_left_out()
    {
        Place("far", new(0, 0, 20));
        Place("near", new(0, 0, 5));
        // At the same depth as "aside" but nearer the middle: the edge of the view has to fall
        // between these two.
        Place("half in view", new(3.5f, 0, 10));
        Place("behind", new(0, 0, -5));
        Place("aside", new(6, 0, 10));
        // Past the camera's Far of 100.
        Place("beyond", new(0, 0, 120));
        // The farthest of the layers, yet expected last, because SortOrder counts before depth.
        Place("topmost glass", new(0, 0, 30), Blending.Alpha).SortOrder = 1;
        Place("near glass", new(0, 0, 5), Blending.Alpha);
        Place("far glow", new(0, 0, 20), Blending.Additive);

        World.Draw(_list);
        Arrange();

        Assert.Equal(["near", "half in view", "far"], _order.Solid.ToArray().Select(item => item.Material.Name));
        Assert.Equal(["far glow", "near glass", "topmost glass"], _order.Layered.ToArray().Select(item => item.Material.Name));
    }

    [Fact]
    public void Stream_draws_are_joined_only_while_nothing_about_them_differs()
    {
        var material = new Material { Blending = Blending.Alpha };
        var texture = new Texture(1, 1);
        // Draws the world first so that the list has a pass to which the triangles can be added.
        World.Draw(_list);
        (Texture? Texture, Rect? Clip)[] draws = [(null, null), (null, null), (texture, null), (texture, new Rect(0, 0, 9, 9))];
        foreach (var draw in draws)
            _list.Passes[0].AddTriangles(new StreamVertex[3], material, 0, Vector3.Zero, draw.Texture, draw.Clip);

        Arrange();

        // Four draws of three vertices each: the first two match and become (0, 6), the texture
        // starts a new draw at 6, and the clip starts another at 9.
        Assert.Equal([(0, 6), (6, 3), (9, 3)], _order.Layered.ToArray().Select(item => (item.Start, item.Count)));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_up_to_its_ordered_draws()
    {
        Transform moving = Place("solid", new(0, 0, 5)).Transform;
        Place("glass", new(0, 0, 6), Blending.Alpha);
        // One pose for the one entry in Bones. Block is static, so the pose stays on it after this
        // test.
        Block.BindPoses = [Matrix4x4.Identity];
        new SceneObject("Figure").Add(new SkinnedRenderer { Mesh = Block, Bones = [moving], SharedMaterial = new Material() });
        new SceneObject("Canvas", new UiRect()).With(
            new Canvas(), new SceneObject("Label", new UiRect()).With(new Label { Text = "Go" }));
        new SceneObject("Sparks").Add(new ParticleSystem([new ParticleLayer { Burst = 20, Life = 9 }])).Play();
        new SceneObject("Second camera").Add(new Camera { Depth = 1, LayerMask = 0 });
        new SceneObject("Hum").Add(new SoundSource { Clip = new SoundClip(new float[999]), Loops = true }).Play();

        // Gives the thread's running total, not the cost of these frames, so only the difference
        // between two calls means anything.
        long AllocatedAfter(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // Moving a bone each frame keeps the scene from standing still.
                moving.Position += Vector3.Forward * 0.01f;
                World.Step(Clock.FixedDelta, _list);
                Arrange();
            }

            return GC.GetAllocatedBytesForCurrentThread();
        }

        // The first frames may still grow buffers, so they are left out of the measurement.
        long warm = AllocatedAfter(5);
        Assert.Equal(0, AllocatedAfter(60) - warm);
    }

    [Fact]
    public void A_copy_on_the_gpu_is_freed_once_its_asset_is_no_longer_drawn()
    {
        // A MemoryStream stands for the GPU copy because its CanRead turns false once it is
        // disposed.
        var cache = new GpuCache<Mesh, MemoryStream>(_ => new MemoryStream(), idleFrames: 100);
        var dropped = new Mesh();
        (MemoryStream keptCopy, MemoryStream droppedCopy) = (cache[Block], cache[dropped]);
        // Only Block is asked for in these 200 frames, twice the idle limit, so the other copy
        // falls due.
        for (int i = 0; i < 200; i++, cache.EndFrame())
            Assert.Same(keptCopy, cache[Block]);

        Assert.Equal((1, true, false), (cache.Count, keptCopy.CanRead, droppedCopy.CanRead));
        // Asking again for a dropped asset has to make a new copy, not hand back the disposed one.
        Assert.True(cache[dropped].CanRead);
    }

    private static MeshRenderer Place(string name, Vector3 position, Blending blending = Blending.Opaque) =>
        new SceneObject(name).At(position).Add(new MeshRenderer(Block, new Material { Name = name, Blending = blending }));

    private void Arrange() => _order.Arrange(_list.Passes[0], Frustum.Of(_camera.View * _camera.Projection));
}
