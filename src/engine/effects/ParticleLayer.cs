namespace Hairsplit.Engine;

/// <summary>
/// One kind of particle in a <see cref="ParticleSystem"/>. Places and directions are in the emitter's space, lengths grow
/// with its scale, times are seconds and angles degrees. Vary a layer with a <c>with</c> expression.
/// </summary>
public sealed record ParticleLayer : IShared
{
    public Sprite? Sprite { get; init; }

    /// <summary>Takes the place of the system's material.</summary>
    public Material? Material { get; init; }

    /// <summary>How many appear at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the system emits.</summary>
    public float Rate { get; init; }

    /// <summary>How many appear for each unit that the emitter travels while it emits.</summary>
    public float RateOverDistance { get; init; }

    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>The centre of the box in which particles appear.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The full size of that box.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How far along its way a particle starts.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far from the direction a particle may head; 180 is everywhere.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps the spread within the emitter's x-y plane.</summary>
    public bool IsFlat { get; init; }

    public Between Speed { get; init; }

    /// <summary>Acceleration downward.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side, like a falling petal.</summary>
    public float Sway { get; init; }

    public Between Size { get; init; } = 0.1f;

    /// <summary>Multiplies width and height.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the height alone, as for a flash that thins out to a line.</summary>
    public Curve? HeightOverLife { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.FadeOut;
    public ParticleFacing Facing { get; init; }
    public Between Roll { get; init; }

    /// <summary>Roll per second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turning over per second, like a scrap of paper.</summary>
    public Between Tumble { get; init; }

    /// <summary>Whether particles move along with their emitter; otherwise they stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
