/*
 * Exercises renting and returning through a resource pack whose table the constructor fills with a
 * single pool and a multi pool sharing one builder. The builder counts its runs in _built, which
 * tells a build from a copy or a reuse. Objects come out by pool name, and go back through the
 * pack's Return, which goes by the object's name as well.
 */
namespace Hairsplit.Tests;

public sealed class PoolTests : EngineTest
{
    private readonly ResourcePack _pack = new();
    private int _built;

    public PoolTests()
    {
        Transform holder = new SceneObject("Pack") { _pack }.Transform;
        _pack._resource_table = [Pool.Single("Hero", Build).Under(holder), Pool.Multi("Spark", Build).Under(holder)];
    }

    [Fact]
    public void A_single_pool_builds_on_first_rent_and_always_gives_that_instance()
    {
        Assert.Equal(0, _built);
        SceneObject hero = Pooled.Rent<SceneObject>("Hero");
        // Detached first, so that the parent checked below can only have been set by Return.
        hero.Transform.SetParent(null);

        Assert.True(_pack.Return(hero));
        Assert.Equal((false, _pack.Transform), (hero.IsActiveSelf, hero.Transform.Parent));
        Assert.Same(hero, _pack.Rent<Camera>("Hero")!.Owner);
        Assert.Single(_pack.FindPool("Hero")!.list!);
    }

    [Fact]
    public void A_multi_pool_grows_on_demand_and_reuses_in_the_order_of_return()
    {
        SceneObject Rent() => Pooled.Rent<SceneObject>("Spark");
        SceneObject first = Rent(), second = Rent();
        _pack.Return(second);
        _pack.Return(first);

        // The second spark went back first, so it comes out first; the rent after these two finds
        // the pool empty and gets a new object.
        Assert.Equal([second, first], [Rent(), Rent()]);
        Assert.DoesNotContain(Rent(), new[] { first, second });
        // Three sparks exist after one build, so the others are copies.
        Assert.Equal(1, _built);
    }

    [Fact]
    public void A_pool_of_rare_things_keeps_nothing_that_is_returned()
    {
        _pack._resource_table.Add(Pool.Rare("Cluster", Build).Under(_pack.Transform));
        SceneObject first = Pooled.Rent<SceneObject>("Cluster");
        Assert.True(_pack.Return(first));
        Assert.NotSame(first, Pooled.Rent<SceneObject>("Cluster"));

        Step();
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void What_is_missing_dead_or_renamed_gives_nothing()
    {
        SceneObject dead = Pooled.Rent<SceneObject>("Spark"), renamed = Pooled.Rent<SceneObject>("Spark");
        _pack.Return(dead);
        dead.Destroy();
        Step();

        // The destroyed spark is next in line, and the pool answers null where an empty one would
        // grow.
        Assert.Null(_pack.Rent<SceneObject>("Spark"));
        Assert.Null(_pack.Rent<Label>("Hero"));
        Assert.Null(_pack.Rent<SceneObject>("hero"));
        Assert.Contains("\"hero\"", Assert.Throws<InvalidOperationException>(() => Pooled.Rent<Camera>("hero")).Message);
        // The name no longer matches a pool, so the object is refused and stays active.
        Assert.False(_pack.Return(renamed.Named("Spark (1)")));
        Assert.True(renamed.IsActive);
    }

    [Fact]
    public void No_pool_of_the_game_hides_another() => Assert.Distinct(ResourceScene.Pools.Select(pool => pool.Name));

    private SceneObject Build()
    {
        _built++;
        return new SceneObject("Anything") { new Camera() };
    }
}
