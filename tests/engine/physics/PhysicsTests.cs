/*
 * Sets up colliders and bodies at round positions and checks casts, fitted shapes, trigger
 * callbacks, forces and resting places against numbers worked out by hand. Listener records the
 * trigger callbacks that reach its object. Piece builds the off-centre bodies that the explosion
 * and drop tests share, and DropPieces runs a whole scene that can be repeated after Restart.
 * Shapes are often moved without a step in between, because casts and bounds must follow at once.
 */
namespace Hairsplit.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const int PieceLayer = 22;

    [Fact]
    public void Casts_see_scaled_and_turned_shapes_where_they_stand_now()
    {
        var holder = new SceneObject("Holder") { new RigidBody { IsKinematic = true } };
        SceneObject box =
            holder.Add(new SceneObject("Box") { new BoxCollider { IsTrigger = true } }.Scaled(new Vector3(4, 1, 1)));
        SceneObject ball = new SceneObject("Ball") { new SphereCollider() }.At(0, 0, 20).Scaled(2).OnLayer(3);
        var ahead = new Ray(Vector3.Zero, Vector3.Forward);

        // The quarter turn lays the box's length of 4 along z, so it reaches from 8 to 12. No step
        // follows before the casts.
        holder.At(0, 0, 10).Turned(0, 90, 0);
        Assert.True(Physics.Raycast(ahead, out CastHit hit));
        // The collider belongs to the box, but the hit's transform is that of the object with the
        // body.
        Assert.Equal((box, holder.Transform), (hit.Collider.Owner, hit.Transform));
        Near.Equal(new Vector3(0, 0, 8), hit.Point);
        Near.Equal(-Vector3.Forward, hit.Normal);
        Assert.False(Physics.Raycast(ahead, out _, maxDistance: 7.9f));

        Assert.True(Physics.Raycast(ahead, out hit, layerMask: 1 << 3));
        // The ball's radius is doubled to 1 by its scale, so its near side is at 20 - 1. The mask
        // leaves out the box in front.
        Assert.Equal(19, hit.Distance, 0.01f);
        // This ray starts inside the box, which is not reported, so the ball behind it is the
        // first hit.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0, 0, 10), Vector3.Forward), out hit));
        Assert.Same(ball, hit.Collider.Owner);

        // The line passes the ball's surface at 1.3 - 1 = 0.3, between the two radii tried. The
        // turned box is only 0.5 wide to this side and is missed by both.
        var beside = new Ray(new Vector3(1.3f, 0, 0), Vector3.Forward);
        Assert.False(Physics.SphereCast(beside, 0.25f, out _));
        Assert.True(Physics.SphereCast(beside, 0.35f, out hit));
        Assert.Equal(1, Vector3.Distance(hit.Point, ball.Transform.Position), 0.01f);
    }

    [Fact]
    public void A_collider_fits_its_mesh_and_keeps_its_bounds_when_switched_off()
    {
        var mesh = new Mesh { Vertices = [new(1, 0, 0), new(2, 4, 0.5f)] };
        var thing = new SceneObject("Thing") { new MeshRenderer(mesh) };
        BoxCollider box = thing.Add<BoxCollider>();
        // Half of the mesh's longest side, which is 4 along y.
        Assert.Equal(2, thing.Add<SphereCollider>().Radius);
        Assert.Equal(4, thing.Add<CapsuleCollider>().Height);
        // A shape that is given its radius is not fitted, so its centre stays at zero.
        Assert.Equal(Vector3.Zero, thing.Add(new SphereCollider { Radius = 1 }).Center);

        box.Enabled = false;
        thing.At(0, 10, 0);
        // The mesh reaches from (1, 0, 0) to (2, 4, 0.5), so its middle is at y = 2, and the move
        // adds 10 although the box is off.
        Assert.Equal(new Bounds(new Vector3(1.5f, 12, 0.25f), new Vector3(1, 4, 0.5f)), box.Bounds);
    }

    [Fact]
    public void Both_objects_hear_of_an_entry_once_until_a_collider_is_switched_off_and_on()
    {
        var field = new SceneObject("Field") { new SphereCollider { Radius = 2, IsTrigger = true }, new Listener() };
        var parent = new SceneObject("Parent") { new Listener(), new RigidBody { UsesGravity = false } };
        SceneObject child = parent.Add(new SceneObject("Child") { new BoxCollider(), new Listener() });
        Step(3);
        Assert.Equal([child], field.Require<Listener>().Entered);
        Assert.Equal([field], child.Require<Listener>().Entered);
        // The parent has the body but no collider, and the callbacks go to the collider's object.
        Assert.Empty(parent.Require<Listener>().Entered);
        Assert.Equal(3, field.Require<Listener>().Stays);

        // No step runs between off and on, and the overlap must still count as a new entry.
        child.Require<Collider>().Enabled = false;
        child.Require<Collider>().Enabled = true;
        Step(3);
        Assert.Equal([child, child], field.Require<Listener>().Entered);
    }

    /// <summary>
    /// The wall is 0.5 wide to each side and the bullet 0.1, so at an offset of 0.65 they miss each
    /// other by 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.65f, 0)]
    public void A_fast_bullet_enters_a_thin_trigger_but_a_jump_across_it_does_not(float offset, int entries)
    {
        var wall = new SceneObject("Wall") { new BoxCollider { Size = new(1, 1, 0.01f), IsTrigger = true }, new Listener() };
        SceneObject bullet = new SceneObject("Bullet") { new SphereCollider { Radius = 0.1f } }.At(offset, 0, 17);
        // At sixty steps a second this is about 6.7 a step: the third step goes from 3.7 to -3 and
        // touches the wall at neither end.
        RigidBody body = bullet.Add(new RigidBody { UsesGravity = false, Velocity = new Vector3(0, 0, -400) });
        Step(5);
        body.Velocity = Vector3.Zero;
        // Puts the bullet back across the wall without velocity, which must add no entry to the
        // first.
        bullet.At(offset, 0, 17);
        Step(2);
        Assert.Equal(entries, wall.Require<Listener>().Entered.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_creeping_body_neither_slows_nor_sleeps_and_rides_with_its_parent(bool isTrigger)
    {
        var parent = new SceneObject("Parent");
        SceneObject bullet = parent.Add(new SceneObject("Bullet") { new SphereCollider { IsTrigger = isTrigger } });
        RigidBody body = bullet.Add(new RigidBody { Mass = 2, UsesGravity = false });
        // An impulse of 0.02 on a mass of 2 gives a speed of 0.01, which makes 0.1 in the ten
        // seconds of 600 steps.
        body.AddForce(new Vector3(0, 0, 0.02f), ForceKind.Impulse);
        for (int i = 1; i <= 600; i++, Step())
            parent.At(i / 100f, 0, 0);
        Near.Equal(new Vector3(6, 0, 0.1f), bullet.Transform.Position);

        body.IsKinematic = true;
        // A kinematic body must ignore this, or it would be about 0.17 further along each axis
        // after ten steps.
        body.AddForce(Vector3.One, ForceKind.VelocityChange);
        Step(10);
        Near.Equal(new Vector3(6, 0, 0.1f), bullet.Transform.Position);
    }

    [Fact]
    public void An_explosion_fades_to_the_nearest_point_and_pushes_from_below_its_centre()
    {
        RigidBody near = Piece(new Vector3(1.5f, 0, 0), Vector3.One), far = Piece(new Vector3(5, 0, 0), Vector3.One);
        near.Mass = 2;
        near.AddExplosion(8, Vector3.Zero, radius: 4, lift: 2, ForceKind.Impulse);
        far.AddExplosion(8, Vector3.Zero, radius: 4, lift: 2, ForceKind.Impulse);
        // The near side is 1 away, a quarter of the radius, so 8 * 0.75 = 6 is left, and a mass of
        // 2 makes it 3. The lift moves the source to (0, -2, 0), from where the centre lies along
        // (1.5, 2), or (0.6, 0.8).
        Near.Equal(new Vector3(0.6f, 0.8f, 0) * 3, near.Velocity);
        Assert.NotEqual(Vector3.Zero, near.AngularVelocity);
        // Its nearest point is at 4.5, outside the radius of 4.
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void Pieces_and_slivers_land_on_the_ground_the_same_way_each_time_and_shove_nothing()
    {
        Vector3[] first = DropPieces();
        Restart();
        // Exact equality, without tolerance: the spins drawn from Rng have to repeat after Restart
        // as well.
        Assert.Equal(first, DropPieces());
        Assert.All(first, center => Assert.InRange(center.Y, -0.03f, 0.3f));

        // Counted in the second world, where the pieces have already settled and the steps have
        // run for eight seconds.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Physics.Raycast(new Ray(Vector3.Up, -Vector3.Up), out _);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Vector3[] DropPieces()
    {
        CollisionRules.Install();
        // Its upper side lies at y = 0, which the range for the resting centres is measured from.
        new SceneObject("Ground") { new BoxCollider { Size = new(80, 0.2f, 80) } }.At(0, -0.1f, 0);
        _ = new SceneObject("Field") { new SphereCollider { Radius = 3, IsTrigger = true }, new Listener() };
        // Hangs without gravity in the way of the falling pieces and on their layer, so a push
        // from one of them would show in its velocity.
        RigidBody bullet = Piece(Vector3.Up, Vector3.One);
        bullet.UsesGravity = false;
        // The heights run through 0, 0.1, 0.2 and 0.3, so one piece in four is completely flat.
        RigidBody[] pieces =
            [.. Enumerable.Range(0, 40).Select(i => Piece(new(0, 2 + i / 2f, 0), new(0.4f, i % 4 * 0.1f, 0.3f)))];
        foreach (RigidBody piece in pieces)
            piece.AngularVelocity = new Vector3(Rng.Value, Rng.Value, Rng.Value) * 4;

        StepSeconds(8);
        Assert.Equal(Vector3.Zero, bullet.Velocity);
        Assert.All(pieces, piece => Assert.InRange(piece.Velocity.Length(), 0, 0.1f));
        return Array.ConvertAll(pieces, piece => piece.Require<Collider>().Bounds.Center);
    }

    // As with a cut piece, the shape lies off the object's origin.
    private static RigidBody Piece(Vector3 center, Vector3 size) =>
        new SceneObject("Piece") { new BoxCollider { Size = size, Center = Vector3.Right } }
            .At(center - Vector3.Right).OnLayer(PieceLayer).Add<RigidBody>();

    /// <summary>
    /// Keeps a repeated entry as a second item in the list, so that a test can tell one entry from
    /// two.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<SceneObject> Entered { get; } = [];
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.Owner);

        protected override void OnTriggerStay(Collider other) => Stays++;
    }
}
