/// <summary>The player's mover, as the route and the finishing games drive it. Durations are in slowed game time.</summary>
public interface IMovable
{
    Routine LerpMovement(Vector3 to, float duration, Curve? curve = null);

    Routine ParabolaMovement(Vector3 to, float gravity, float duration);

    Routine SlerpRotate(Quaternion target, float duration);

    /// <summary>Turns the head back to straight ahead, at full speed whatever the slow motion.</summary>
    Routine ResetLookAt(float duration);

    /// <summary>One frame's step towards the target, on the given axes only.</summary>
    void UpdateFollowTarget(Transform target, float speed, eAxis update_axis);

    /// <summary>Ends the linear moves of this run.</summary>
    void Clear();
}
