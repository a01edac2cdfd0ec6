namespace Hairsplit.Content;

/// <summary>
/// Turns the hero to face the camera in the title framing, and to face the road as the camera dives into its eyes, where the
/// model must be out of the way: it sinks under the road before its head can cover more than a tenth of the picture, and
/// a head that would show only in part goes under with the rest.
/// </summary>
internal sealed class HeroStance : Component
{
    /// <summary>The largest share of the picture that the rectangle round the hero's head may cover.</summary>
    private const float LargestHead = 0.1f;

    private const float FacingCamera = 196;

    /// <summary>The share of the way out to the title framing at which the hero begins to turn.</summary>
    private const float TurnsFrom = 0.2f;

    /// <summary>
    /// Metres between the camera and the eye. Between the two the model ducks under the road, its feet being out of sight; it
    /// is gone before the camera comes near, so that no part of it can come close enough to fill the picture. It goes deeper
    /// wherever that would still leave too much of its head in sight.
    /// </summary>
    private const float OutOfSight = 1.5f, Standing = 2.6f;

    private const float DuckDepth = 1.9f;

    /// <summary>Metres below the road that the top of the head goes at the deepest, and how finely the depth is found.</summary>
    private const float BelowRoad = 0.1f, DepthStep = 0.005f;

    [NotCopied] private Transform? _framing;
    [NotCopied] private HeadInView? _head;

    protected override void OnLateFrame()
    {
        MainCameraController rig = MainCameraController.instance;
        _framing ??= rig.Transform.Find(CameraRig.FramingName)!;
        float outward = _framing.LocalPosition.Z / CameraRig.TitleOffset.Z;
        Transform.LocalEulerAngles =
            Vector3.Up * FacingCamera * Curve.EaseInOut.Evaluate(Maths.InverseLerp(TurnsFrom, 1, outward));

        Vector3 eye = Transform.Parent!.Position + Vector3.Up * Hero.EyeHeight;
        float clearance = Maths.InverseLerp(OutOfSight, Standing, Vector3.Distance(rig._neck.Position, eye));
        Transform.LocalPosition = Vector3.Zero; // The depths are measured from the standing pose.
        Transform.LocalPosition = -Vector3.Up * _DepthThatKeepsTheHeadSmall(DuckDepth * (1 - clearance));
    }

    /// <summary>
    /// The least depth from the given one down at which the head covers no more than its share of the picture, and shows whole
    /// if it shows at all.
    /// </summary>
    private float _DepthThatKeepsTheHeadSmall(float from)
    {
        if (_head is null || !_head.Figure.Transform.IsWithin(Transform))
        {
            _head = Owner.GetInChildren<SkinnedRenderer>() is { Mesh: not null } figure ? new HeadInView(figure) : null;
            if (_head is null)
                return from;
        }

        float ground = Transform.Parent!.Position.Y;
        float depth = _DepthThatBoundsTheHead(from, ground);

        // A head that the road cuts leaves tufts of hair, or half a face, on it: the hero goes all the way under.
        return depth > 0 && _head.Chin - depth < ground ? MathF.Max(depth, _head.Top - ground + BelowRoad) : depth;
    }

    /// <summary>Sinking can bring a head that is above the camera nearer the middle of the picture, so each depth is measured.</summary>
    private float _DepthThatBoundsTheHead(float from, float ground)
    {
        Camera camera = CameraHolder.Main;
        Vector3 down = Transform.Parent!.TransformDirection(-Vector3.Up);
        if (_head!.ShareOfPicture(camera, ground, down * from) <= LargestHead)
            return from;

        // Deep enough, the head is all under the road.
        (float shallow, float deep) = (from, MathF.Max(from, _head.Top - ground + BelowRoad));
        while (deep - shallow > DepthStep)
        {
            float middle = (shallow + deep) / 2;
            if (_head.ShareOfPicture(camera, ground, down * middle) <= LargestHead)
                deep = middle;
            else
                shallow = middle;
        }

        return deep;
    }
}
