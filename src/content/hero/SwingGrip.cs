namespace Hairsplit.Content;

/// <summary>
/// Makes a swing of the carrier's flight. The hand stays low in the picture, on an arm that comes from the hero's side, and the
/// weapon points from there at the carrier, edge first. All places are in the camera's space.
/// </summary>
internal sealed class SwingGrip : Component
{
    public const float WeaponScale = 0.76f, ArmScale = 1.1f;

    /// <summary>The part of the weapon that passes through the stroke, in metres from the hand.</summary>
    private const float StrikingLength = Weapons.Reach * WeaponScale * 0.8f;

    /// <summary>The swing starts this far before the cut and ends this far past it, on a plane a metre from the eye.</summary>
    private const float WindUp = 0.3f, FollowThrough = 0.6f;

    /// <summary>The blade has swept through the cut when the wind-up is spent; by the second time it rests.</summary>
    private const float WindUpSeconds = 0.12f, SettledAt = 0.28f;

    /// <summary>How much of the blade's travel the hand shares.</summary>
    private static readonly Vector2 HandShare = new(0.38f, 0.3f);

    /// <summary>An upright stroke is struck from the side, or the blade would be seen edge on.</summary>
    private const float SideStep = 0.16f;

    private const float HighestHand = -0.26f, HandFromEdge = 0.27f;

    private static readonly Vector3 Rest = new(0.04f, -0.42f, 0.8f), Elbow = new(0.42f, -0.95f, 0.45f);

    /// <summary>
    /// Where the swing ends, on the right: the fist on the bottom edge, clear of the fever button, with the blade pointing out of
    /// the picture and the elbow below it, so that nothing hides the pieces. A stroke to the left ends on the left.
    /// </summary>
    private static readonly Vector3 RestingHand = new(0.2f, -0.66f, 0.8f), RestingBlade = new Vector3(0.75f, -0.45f, 0.5f).Normalized,
        RestingElbow = new(0.45f, -1.25f, 0.5f);

    internal Transform _holder = null!, _arm = null!;

    [NotCopied] private float _time;
    [NotCopied] private Vector2 _cut, _stroke;

    /// <summary>From the fist to the elbow, in the arm's own space.</summary>
    public static Vector3 ArmReach { get; } = new(0.6f, 0, -0.8f);

    protected override void OnEnable() => _time = 0;

    // The carrier is put before the camera and turned to the stroke only after it has been switched on.
    protected override void OnLateFrame()
    {
        Transform eye = Transform.Parent!;
        if (_time == 0)
        {
            _cut = Transform.LocalPosition.XY / Transform.LocalPosition.Z;
            _stroke = eye.InverseTransformDirection(Transform.Right).XY.Normalized;
        }

        float flown = MathF.Min(Vector2.Dot(Transform.LocalPosition.XY - _cut, _stroke), FollowThrough);
        float woundUp = WindUp * (1 - Curve.EaseOut.Evaluate(Maths.Clamp01(_time / WindUpSeconds)));
        Vector2 aim = _cut + _stroke * (flown - woundUp);
        Vector3 hand = HandFor(aim), blade = BladeFrom(hand, aim.WithZ(1).Normalized), elbow = Elbow;

        // Once through the cut, the arm drops out of the middle at once, and comes to rest on the bottom edge.
        float resting = Curve.EaseOut.Evaluate(Maths.InverseLerp(WindUpSeconds, SettledAt, _time));
        var side = new Vector3(_stroke.X < 0 ? -1 : 1, 1, 1);
        hand = Maths.Lerp(hand, RestingHand * side, resting);
        blade = Maths.Lerp(blade, RestingBlade * side, resting).Normalized;
        elbow = Maths.Lerp(elbow, RestingElbow * side, resting);
        _holder.Position = _arm.Position = eye.TransformPoint(hand);
        _holder.Rotation = eye.Rotation * Quaternion.Look(Vector3.Cross(_stroke.WithZ(), blade), blade);

        // The forearm points exactly at the elbow, and the fist lies as nearly along the grip as that allows.
        Quaternion toElbow = Quaternion.Look((elbow - hand).Normalized, -blade);
        _arm.Rotation = eye.Rotation * toElbow * Quaternion.Conjugate(Quaternion.Look(ArmReach, Vector3.Right));
        _time += Clock.Delta;
    }

    /// <summary>The direction that puts the weapon's striking part on a line of sight, or nearest to it.</summary>
    private static Vector3 BladeFrom(Vector3 hand, Vector3 sight)
    {
        const float LeastDepth = 0.3f;
        float along = Vector3.Dot(hand, sight), beside = hand.LengthSquared() - along * along;
        float depth = MathF.Sqrt(MathF.Max(StrikingLength * StrikingLength - beside, LeastDepth * LeastDepth));
        return (sight * (along + depth) - hand).Normalized;
    }

    private Vector3 HandFor(Vector2 aim)
    {
        float side = _cut.X > HandFromEdge / 2 ? -SideStep * 2 : SideStep;
        Vector3 hand = Rest + (aim * HandShare).WithZ() + Vector3.Right * (side * _stroke.Y * _stroke.Y);
        return hand with { X = Math.Clamp(hand.X, -HandFromEdge, HandFromEdge), Y = MathF.Min(hand.Y, HighestHand) };
    }
}
