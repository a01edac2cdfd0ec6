using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hairsplit.Engine;

/// <summary>Carries a running rigid body into the solver before each step, and the outcome back to its transform.</summary>
internal sealed class BodyState(RigidBody body)
{
    /// <summary>A sliver turns as if it were at least this thick, which keeps it from whirling.</summary>
    private const float LeastInertiaSize = 0.1f;

    /// <summary>How far rounding may part the solver's pose from the transform's.</summary>
    private const float Drift = 1e-3f;

    private Vector3 _startCenter;
    private Quaternion _startRotation;

    // From the centre of mass to the transform's position, in world space.
    private Vector3 _pivotOffset;

    /// <summary>None while the body has nothing solid: it then flies freely and costs the solver nothing.</summary>
    public SolverBody? Solver { get; set; }

    public List<ColliderState> Solids { get; } = [];

    public void BeginStep()
    {
        if (body.IsKinematic)
            return;

        if (body.IsRotationFrozen)
            body.AngularVelocity = Vector3.Zero;
        if (body.UsesGravity)
            body.Velocity += Physics.Gravity * Clock.FixedDelta;

        (_startCenter, _startRotation, _pivotOffset) = (body.Transform.Position, body.Transform.Rotation, Vector3.Zero);
        if (Solver is not null)
            Load(Solver);
    }

    public void EndStep()
    {
        if (body.IsKinematic)
            return;

        Vector3 shift = body.Velocity * Clock.FixedDelta;
        if (Solver is not null)
            (body.Velocity, body.AngularVelocity, shift) =
                (Solver.Velocity, Solver.AngularVelocity, Solver.Position - (JVector)_startCenter);

        // The step is added to the transform, not written over it, so that a body below another one rides along.
        Transform transform = body.Transform;
        if (body.AngularVelocity.Length() is > 1e-4f and var spin)
        {
            Quaternion turn = Solver is null
                ? Quaternion.CreateFromAxisAngle(body.AngularVelocity / spin, spin * Clock.FixedDelta)
                : (Quaternion)Solver.Orientation * Quaternion.Conjugate(_startRotation);
            transform.Rotation = turn * transform.Rotation;
            shift += turn * _pivotOffset - _pivotOffset;
        }

        if (shift != Vector3.Zero)
            transform.LocalPosition +=
                transform.Parent is { } parent ? Vector3.TransformNormal(shift, parent.WorldToLocal) : shift;
    }

    private void Load(SolverBody solver)
    {
        Bounds extent = default;
        for (int i = 0; i < Solids.Count; i++)
        {
            Bounds each = Solids[i].Collider.Volume.RelativeTo(_startCenter, _startRotation).Bounds;
            extent = i == 0 ? each : extent.Including(each);
        }

        _pivotOffset = -(_startRotation * extent.Center);
        _startCenter -= _pivotOffset;
        foreach (ColliderState solid in Solids)
            solid.Solid!.Local = solid.Collider.Volume.RelativeTo(_startCenter, _startRotation);

        Vector3 size = Vector3.Max(extent.Size, new Vector3(LeastInertiaSize));
        Vector3 inertia = (new Vector3(size.LengthSquared()) - size * size) * (body.Mass / 12);
        Vector3 inverse = body.IsRotationFrozen ? Vector3.Zero : Vector3.One / inertia;
        solver.SetMassInertia(new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / body.Mass, true);

        // Placing a body makes the solver forget its contacts, and a resting piece would shiver.
        if (Vector3.Distance(solver.Position, _startCenter) > Drift
            || ((Quaternion)solver.Orientation - _startRotation).Length() > Drift)
            (solver.Orientation, solver.Position) = (_startRotation, _startCenter);
        (_startCenter, _startRotation) = (solver.Position, solver.Orientation);
        solver.Velocity = body.Velocity;
        solver.AngularVelocity = body.AngularVelocity;
    }
}
