namespace KVX;

/// <summary>
/// Moves a transform a fixed fraction of the way to a local position in each frame at 60 frames a second, and as fast at any
/// other, and stops a little short.
/// </summary>
public sealed class SimpleEasing : Component
{
    private const float StopDistanceSquared = 0.1f;

    private Vector3 _target_position;
    private Transform? _move_transform;
    internal float _easing_coefficient = 0.15f;

    public bool isEasing { get; private set; }

    public void StartEasing(Transform move_transform, Vector3 target)
    {
        (_move_transform, _target_position) = (move_transform, target);
        Enabled = isEasing = true;
    }

    public void StopEasing()
    {
        (_move_transform, _target_position) = (null, Vector3.Zero);
        Enabled = isEasing = false;
    }

    protected override void OnFrame()
    {
        if (_move_transform is null)
            return;

        Vector3 remaining = _target_position - _move_transform.LocalPosition;
        _move_transform.LocalPosition += remaining * Maths.EaseShare(_easing_coefficient, Clock.Delta);
        if (remaining.LengthSquared() < StopDistanceSquared)
            StopEasing();
    }
}
