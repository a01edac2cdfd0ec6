namespace Hairsplit.Content;

/// <summary>
/// Turns the hero to face the camera in the title framing, and to face the road as the camera dives into its eyes, where the
/// model must be out of the way.
/// </summary>
internal sealed class HeroStance : Component
{
    private const float FacingCamera = 196;

    /// <summary>The share of the way out to the title framing at which the hero begins to turn.</summary>
    private const float TurnsFrom = 0.2f;

    /// <summary>
    /// Metres between the camera and the eye. Between the two the model ducks under the road, its feet being out of sight; it
    /// is gone before the camera comes near, so that no part of it can come close enough to fill the picture.
    /// </summary>
    private const float OutOfSight = 1.5f, Standing = 2.6f;

    private const float DuckDepth = 1.9f;

    [NotCopied] private Transform? _framing;

    protected override void OnLateFrame()
    {
        MainCameraController rig = MainCameraController.instance;
        _framing ??= rig.Transform.Find(CameraRig.FramingName)!;
        float outward = _framing.LocalPosition.Z / CameraRig.TitleOffset.Z;
        Transform.LocalEulerAngles =
            Vector3.Up * FacingCamera * Curve.EaseInOut.Evaluate(Maths.InverseLerp(TurnsFrom, 1, outward));

        Vector3 eye = Transform.Parent!.Position + Vector3.Up * Hero.EyeHeight;
        float clearance = Maths.InverseLerp(OutOfSight, Standing, Vector3.Distance(rig._neck.Position, eye));
        Transform.LocalPosition = -Vector3.Up * DuckDepth * (1 - clearance);
    }
}
