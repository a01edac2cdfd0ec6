namespace Hairsplit.Content;

/// <summary>
/// Turns the hero to face the camera in the title framing, and to face the road as the camera dives into its eyes, where the
/// model must be out of the way.
/// </summary>
internal sealed class HeroStance : Component
{
    private const float FacingCamera = 196;

    /// <summary>The share of the way out to the title framing within which the camera would be inside the model.</summary>
    private const float TooClose = 0.2f;

    [NotCopied] private Transform? _framing;

    protected override void OnLateFrame()
    {
        MainCameraController rig = MainCameraController.instance;
        _framing ??= rig.Transform.Find(CameraRig.FramingName)!;
        float outward = _framing.LocalPosition.Z / CameraRig.TitleOffset.Z;
        Transform.LocalEulerAngles =
            Vector3.Up * FacingCamera * Curve.EaseInOut.Evaluate(Maths.InverseLerp(TooClose, 1, outward));

        Vector3 eye = Transform.Parent!.Position + Vector3.Up * Hero.EyeHeight;
        bool isInside = Vector3.Distance(rig._neck.Position, eye) < TooClose * CameraRig.TitleOffset.Length();
        Transform.LocalPosition = isInside ? -Vector3.Forward * 2 : Vector3.Zero;
    }
}
