using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hairsplit.Engine;

/// <summary>
/// A world's colliders and rigid bodies. Each fixed step it moves the bodies, then sends the trigger callbacks.
/// </summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private const float Friction = 0.6f;
    private const float Bounce = 0.25f;
    private const float SpinLossPerStep = 0.003f;

    private readonly List<BodyState> _bodies = [];
    private readonly TriggerTracker _triggers = new();
    private Jitter2.World? _solver;
    private int _moverCount;

    public List<ColliderState> Colliders { get; } = [];

    /// <summary>For each layer, the layers whose solid colliders stop its own.</summary>
    public int[] LayersHit { get; } = [.. Enumerable.Repeat(~0, 32)];

    /// <summary>Changes when a body comes or goes, and with it perhaps the body that a collider belongs to.</summary>
    public int BodiesVersion { get; private set; }

    private Jitter2.World Solver => _solver ??= CreateSolver();

    public void Add(ColliderState collider) => Colliders.Add(collider);

    public void Remove(ColliderState collider)
    {
        RemoveSolid(collider);
        Colliders.Remove(collider);
    }

    public BodyState Add(RigidBody body)
    {
        BodiesVersion++;
        _bodies.Add(new BodyState(body));
        return _bodies[^1];
    }

    public void Remove(BodyState body)
    {
        while (body.Solids.Count > 0)
            RemoveSolid(body.Solids[^1]);
        BodiesVersion++;
        _bodies.Remove(body);
    }

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Physics)
            return;

        foreach (ColliderState collider in Colliders)
            UpdateSolid(collider);
        foreach (BodyState body in _bodies)
            body.BeginStep();
        if (_moverCount > 0)
            Solver.Step(Clock.FixedDelta, multiThread: false);
        foreach (BodyState body in _bodies)
            body.EndStep();
        _triggers.Step(Colliders);
    }

    public override void Shutdown() => _solver?.Dispose();

    /// <summary>
    /// Lands a box in a solver of its own, on any thread. Most of the solver is generic code, which only running it compiles.
    /// </summary>
    public static void Rehearse()
    {
        using var solver = new Jitter2.World();
        SolverBody ground = solver.CreateRigidBody(), box = solver.CreateRigidBody();
        ground.AddShape(new BoxShape(1));
        box.AddShape(new BoxShape(1));
        (ground.MotionType, box.EnableCcd) = (MotionType.Static, true);
        (box.Position, box.Velocity) = (Vector3.Up * 2, Vector3.Up * -40);
        for (int step = 0; step < 10; step++)
            solver.Step(Clock.FixedDelta, multiThread: false);
        solver.Remove(box);
    }

    private static Jitter2.World CreateSolver()
    {
        // Gravity is added to each body's velocity before the step, the same way for bodies inside and outside the solver.
        var solver = new Jitter2.World { Gravity = Vector3.Zero, AllowDeactivation = false };
        solver.DynamicTree.Filter = (a, b) => ((SolidShape)a).CanTouch((SolidShape)b);
        return solver;
    }

    private void UpdateSolid(ColliderState state)
    {
        Collider collider = state.Collider;
        int layer = collider.Owner.Layer;
        RigidBody? mover = collider.Body is { IsKinematic: false } body ? body : null;
        if (state.Solid is { } old
            && (collider.IsTrigger || old.Mover != mover || old.Layer != layer || old.LayersHit != LayersHit[layer]))
        {
            RemoveSolid(state);
        }

        // Obstacles matter only while there is something that could run into them.
        if (collider.IsTrigger || (mover is null && _moverCount == 0))
            return;

        SolidShape solid = state.Solid ?? AddSolid(state, new SolidShape(mover, layer, LayersHit[layer]));
        if (mover is null && solid.Placed != collider.Volume)
            CenterOn(solid, solid.RigidBody, collider.Volume);
    }

    private SolidShape AddSolid(ColliderState state, SolidShape solid)
    {
        BodyState? mover = solid.Mover?.State;
        SolverBody body = mover?.Solver ?? Solver.CreateRigidBody();
        (body.Friction, body.Restitution) = (Friction, Bounce);
        if (mover is null)
            body.MotionType = MotionType.Static;

        if (mover?.Solver is null)
            CenterOn(solid, body, state.Collider.Volume);
        else
            solid.Local = state.Collider.Volume.RelativeTo(body.Position, body.Orientation);
        body.AddShape(solid, MassInertiaUpdateMode.Preserve);

        if (mover is { Solver: null })
        {
            (mover.Solver, body.Damping, body.EnableCcd) = (body, (0, SpinLossPerStep), true);
            _moverCount++;
        }

        mover?.Solids.Add(state);
        return state.Solid = solid;
    }

    private static void CenterOn(SolidShape solid, SolverBody body, in Volume volume)
    {
        solid.Placed = volume;
        solid.Local = volume with { Center = Vector3.Zero };
        body.Position = volume.Center;
    }

    private void RemoveSolid(ColliderState state)
    {
        if (state.Solid is not { } solid)
            return;

        state.Solid = null;
        BodyState? mover = solid.Mover?.State;
        mover?.Solids.Remove(state);
        if (mover is { Solids.Count: > 0 })
        {
            solid.RigidBody.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
            return;
        }

        Solver.Remove(solid.RigidBody);
        if (mover is not null)
        {
            mover.Solver = null;
            _moverCount--;
        }
    }
}
