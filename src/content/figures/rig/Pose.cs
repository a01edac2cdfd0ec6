namespace Hairsplit.Content;

/// <summary>
/// A whole-body pose that fits every physique: it says where hands and feet go, and elbows and knees follow. Lengths are the
/// standard figure's metres, turns are Euler angles. Derive one pose from another with <c>with</c>.
/// </summary>
internal sealed record Pose
{
    /// <summary>Standing at ease.</summary>
    public static Pose Rest { get; } = new();

    /// <summary>How far the hips are from where they stand at rest. Lower them and the knees bend.</summary>
    public Vector3 Shift { get; init; } = new(0, -0.01f, 0);

    /// <summary>Each turn adds to the one before it: positive x bows, y turns to the right, z leans to the left.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>
    /// From the shoulder, along the figure's axes; an arm reaches 0.4. Unturned, a blade points up and a gun ahead.
    /// </summary>
    public Reach RightHand { get; init; } = new(0.12f, -0.36f, 0.04f);

    public Reach LeftHand { get; init; } = new(-0.12f, -0.36f, 0.04f);

    /// <summary>From where the foot stands at rest.</summary>
    public Reach RightFoot { get; init; } = new(0.03f, 0, 0, Yaw: 12);

    public Reach LeftFoot { get; init; } = new(-0.03f, 0, 0, Yaw: -12);

    /// <summary>The turn of the whole figure about the vertical, feet and all.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees by which cape and plume fly up behind.</summary>
    public float Wind { get; init; }

    /// <summary>0 for open eyes, 1 for shut ones.</summary>
    public float Squint { get; init; }

    /// <summary>The factor is not clamped, so that an easing can overshoot.</summary>
    public static Pose Between(Pose a, Pose b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        RightHand = Reach.Between(a.RightHand, b.RightHand, t),
        LeftHand = Reach.Between(a.LeftHand, b.LeftHand, t),
        RightFoot = Reach.Between(a.RightFoot, b.RightFoot, t),
        LeftFoot = Reach.Between(a.LeftFoot, b.LeftFoot, t),
        Spin = float.Lerp(a.Spin, b.Spin, t),
        Wind = float.Lerp(a.Wind, b.Wind, t),
        Squint = float.Lerp(a.Squint, b.Squint, t),
    };

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        var flip = new Vector3(1, -1, -1);
        return this with
        {
            Shift = Shift with { X = -Shift.X },
            Hips = Hips * flip,
            Chest = Chest * flip,
            Head = Head * flip,
            RightHand = LeftHand.Mirrored(),
            LeftHand = RightHand.Mirrored(),
            RightFoot = LeftFoot.Mirrored(),
            LeftFoot = RightFoot.Mirrored(),
            Spin = -Spin,
        };
    }
}
