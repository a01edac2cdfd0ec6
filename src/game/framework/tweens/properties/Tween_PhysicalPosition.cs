/*
 * Each update asks the body to move to a point on the line between two world positions, and does
 * nothing without a body.
 */
namespace KVX;

/// <summary>Moves a rigid body through the physics.</summary>
public sealed class Tween_PhysicalPosition() : ValueTween<Vector3>(Vector3.Zero, Vector3.Zero)
{
    internal RigidBody? _rigidbody;

    private RigidBody? Body => _rigidbody.IsAlive() ? _rigidbody : _rigidbody = Get<RigidBody>();

    protected override Vector3? ReadValue() => Body?.Transform.Position;

    protected override void UpdateValue(float value) => Body?.MoveTo(Vector3.Lerp(_from, _to, value));
}
