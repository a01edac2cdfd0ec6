/*
 * Checks that scenery stays out of the lane and that its clock follows the game's slow motion. The
 * first test builds a set straight from its pool's template and collects the vertices that
 * intrude, so a failure lists them. The second rents from the pool in a loaded game.
 */
namespace Hairsplit.Tests;

public sealed class SceneryTests : EngineTest
{
    private const float LaneHalfWidth = 4, AnkleHeight = 0.42f, Headroom = 9;

    public static TheoryData<string> Sets => [.. Worlds.Pools.Select(pool => pool.Name)];

    [Theory, MemberData(nameof(Sets))]
    public void A_set_leaves_the_lane_clear_even_as_it_moves(string name)
    {
        SceneObject scenery = new Template(name, Worlds.Pools.Single(pool => pool.Name == name).Build).Instantiate();

        Assert.NotNull(scenery.Get<Atmosphere>());
        // Only direct children are taken, and those without a SceneryPiece are dropped.
        IEnumerable<SceneryPiece> pieces = scenery.Transform.Children.ToArray().Select(child => child.Get<SceneryPiece>())
            .OfType<SceneryPiece>();
        // Pieces that share a mesh are checked once. A moving piece is sampled 12 times, 0.7 s
        // apart, from 0 to 7.7 s; a still one needs a single look.
        Assert.Empty(
            from piece in pieces.Where(piece => !piece.IsInfinitelyFar).DistinctBy(piece => piece.Mesh)
            from second in Enumerable.Range(0, piece.Movement is null ? 1 : 12)
            let toWorld = (piece.Movement?.PoseAt(second * 0.7f) ?? Matrix4x4.Identity) * piece.Transform.LocalToWorld
            from point in piece.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex, toWorld))
            where MathF.Abs(point.X) < LaneHalfWidth && point.Y is > AnkleHeight and < Headroom
            select $"{piece.Owner.Name} at {point - Vector3.Forward * piece.PlotStart:F1}");
    }

    [Fact]
    public void Scenery_slows_with_the_action_and_comes_back_from_the_pool_at_full_speed()
    {
        LoadGameWithoutBoot();
        SceneryLife life = Rent();
        SlowObjectsHolder.instance.SlowAll(eSlowMode.Bonus);
        StepSeconds(1);
        Assert.InRange(life.Time, 0.01f, 0.2f);

        Pooled.Return(life);
        Rent();
        StepSeconds(1);
        // Reads the object that was returned, so it counts on the pool handing the same one out
        // again. The upper limit leaves room for the time of up to 0.2 s from before.
        Assert.InRange(life.Time, 0.95f, 1.25f);

        static SceneryLife Rent() => Pooled.RentActive<SceneryLife>("MapObject06_00");
    }
}
