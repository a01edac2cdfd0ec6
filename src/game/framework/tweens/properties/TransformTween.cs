namespace KVX;

/// <summary>A tween of a transform: the object's own, unless the builder names another. A rectangle wins.</summary>
public abstract class TransformTween(Vector3 rest) : ValueTween<Vector3>(rest, rest)
{
    internal UiRect? _target_rect_transform;
    internal Transform? _target_transform;

    protected Transform Target
    {
        get
        {
            if (_target_rect_transform.IsAlive())
                return _target_rect_transform;
            if (!_target_transform.IsAlive())
                (_target_transform, _target_rect_transform) = (Transform, Transform as UiRect);
            return _target_transform;
        }
    }

    protected Vector3 Blend(float value) => Vector3.Lerp(_from, _to, value);

    /// <summary>The wanted vector, with the current one's value on each axis that is held.</summary>
    protected static Vector3 Hold(Vector3 wanted, Vector3 current, bool x, bool y, bool z) =>
        new(x ? current.X : wanted.X, y ? current.Y : wanted.Y, z ? current.Z : wanted.Z);
}
