namespace Hairsplit.Content;

/// <summary>Takes a figure that stands on the route out of the hero's way, in one hop as the hero comes close.</summary>
internal sealed class JumpAside : Component
{
    private const float StartsAt = 5.2f, LandsAt = 2.2f;
    private const float Reach = 1.35f, Height = 0.6f, Turn = 55;

    private Vector3 _post;

    protected override void OnCreate() => _post = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        float distance = CameraRig.DepthOf(Transform);
        float hop = Maths.InverseLerp(StartsAt, LandsAt, distance);
        Transform.LocalPosition = _post + new Vector3(Reach * hop, Height * 4 * hop * (1 - hop), 0);
        Transform.LocalEulerAngles = Vector3.Up * (180 + Turn * hop);
    }
}
