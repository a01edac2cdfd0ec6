namespace Hairsplit.Content;

// What the hero does between two waves.
internal sealed partial class Course
{
    private const float RampSlope = 0.3f;
    private const float KickerLength = 3, KickerRise = 0.7f, LeapGravity = -9;
    private const float SwerveReach = 1.7f, SwerveLength = 5, SwerveGap = 1.5f, SwerveLean = 6;
    private const float PropSide = 1.25f, PropSpacing = 2;
    private const float JumpSpeed = RunSpeed * 1.2f;
    private const float SlideDepth = 0.9f;

    /// <summary>The straight metres after a leap or a swerve, at whose end the hero looks throughout.</summary>
    private const float Recovery = 3.5f;

    /// <summary>A ramp up, or for a negative rise down.</summary>
    public Course Climb(float rise)
    {
        PassGunners();
        var way = new Vector3(0, rise, MathF.Abs(rise) / RampSlope);
        Walkway(way, hasRails: true);
        return End.Y + rise > -0.01f ? Step(way) : throw new InvalidOperationException("The ramp leads into the ground.");
    }

    /// <summary>A take-off ramp and a jump over that many metres, to land that much higher or lower.</summary>
    public Course Leap(float length, float rise = 0)
    {
        PassGunners();
        var kicker = new Vector3(0, KickerRise, KickerLength);
        Walkway(kicker, hasRails: false);
        return Step(kicker).LookAt(new Vector3(0, rise - KickerRise, length + Recovery))
            .Jump(length, rise - KickerRise, LeapGravity).Run(Recovery);
    }

    /// <summary>Off a trampoline, high through a hoop and down that much higher or lower.</summary>
    public Course Spring(float rise = 0)
    {
        const float Length = 10, RunUp = 1.5f, Gravity = -9;
        const float Seconds = Length / JumpSpeed, Arc = -Gravity * Seconds * Seconds / 8;
        PassGunners();
        float floor = End.Y, hoop = floor + rise / 2 + Arc + Hero.EyeHeight;
        Place("Trampoline", Obstacles.Trampoline, RunUp + 1);
        Run(RunUp + 1).Place("Hoop", trim => Obstacles.Hoop(trim, hoop), Length / 2, -floor);
        return LookAt(new Vector3(0, rise, Length + 2 * Recovery)).Jump(Length, rise, Gravity).Run(Recovery);
    }

    /// <summary>From pillar to pillar, to end that much higher or lower.</summary>
    public Course Stones(int count, float rise = 0)
    {
        const float Stride = 3.4f, Sway = 0.7f, Lift = 0.7f, Gravity = -16;
        PassGunners();
        Run(1).LookAt(new Vector3(0, rise, (count + 1) * Stride + Recovery));
        float floor = End.Y;
        for (int i = 1; i <= count; i++)
        {
            float top = floor + Lift + rise * i / (count + 1);
            Jump(Stride, top - End.Y, Gravity, aside: (i % 2 == 0 ? Sway : -Sway) - End.X)
                .Place("Stone", trim => Obstacles.Stone(trim, top), 0, -top);
        }

        return Jump(Stride, floor + rise - End.Y, Gravity, aside: -End.X).Run(Recovery);
    }

    /// <summary>Over low fences, in its stride.</summary>
    public Course Hurdles(int count = 1)
    {
        const float Length = 4, Between = 1, Gravity = -19;
        PassGunners();
        LookAt(Vector3.Forward * (count * (Length + Between) + Recovery));
        for (int i = 0; i < count; i++)
            Run(Between).Place("Hurdle", Obstacles.Hurdle, Length / 2).Jump(Length, 0, Gravity);
        return Run(Recovery);
    }

    /// <summary>Down, and fast under a low bar; on the ground only.</summary>
    public Course Slide()
    {
        const float Dive = 2.5f, Length = 4, Lean = 7;
        return OnTheGround().Run(1).Place("Bar", Obstacles.Bar, Dive + Length - 1)
            .LookAt(Vector3.Forward * (2 * Dive + Length + Recovery))
            .Step(new Vector3(0, -SlideDepth, Dive), JumpSpeed, Lean).Step(Vector3.Forward * Length, JumpSpeed * 1.2f, Lean)
            .Step(new Vector3(0, SlideDepth, Dive)).Run(Recovery);
    }

    /// <summary>Round road blocks, on that side first and then by turns, leaning into the bends; on the ground only.</summary>
    public Course Swerve(Side side, int count = 1)
    {
        OnTheGround().LookAt(Vector3.Forward * ((count + 1) * SwerveLength + (count - 1) * SwerveGap + Recovery));
        for (int i = 0; i < count; i++)
        {
            float sign = i % 2 == 0 ? (int)side : -(int)side;
            Step(new Vector3(sign * SwerveReach - End.X, 0, SwerveLength + (i > 0 ? SwerveGap : 0)), lean: sign * SwerveLean);
            Add(WorldStructure.Build("Barricade", trim => Obstacles.Barricade(trim).Scaled(sign, 1, 1)),
                new Vector3(-sign * (SwerveReach + 0.3f), 0, 0.5f));
        }

        return Step(new Vector3(-End.X, 0, SwerveLength)).Run(Recovery);
    }

    /// <summary>A run under garlands.</summary>
    public Course Arcade(int count)
    {
        const float Spacing = 2.6f;
        PassGunners();
        float floor = End.Y;
        for (int i = 0; i < count; i++)
            Place("Garland", trim => Carpentry.Garland(trim, floor), (i + 1) * Spacing, -floor);
        return Run(count * Spacing);
    }

    /// <summary>A run between props, which stand to the left and right by turns.</summary>
    public Course Props(Prop prop, int count)
    {
        for (int i = 0; i < count; i++)
            AddProp(prop, i, i);
        return Run(1 + count * PropSpacing);
    }

    /// <summary>A run between two rows of props, of every kind by turns.</summary>
    public Course Avenue(int pairs)
    {
        for (int i = 0; i < 2 * pairs; i++)
            AddProp((Prop)(i / 2 % Enum.GetValues<Prop>().Length), i, i / 2);
        return Run(1 + pairs * PropSpacing);
    }

    private void AddProp(Prop prop, int index, int row)
    {
        SceneObject each = WorldProp.Build(prop).Turned(0, index * 37 % 50 - 25, 0);
        Add(each, new Vector3(index % 2 == 0 ? PropSide : -PropSide, 0, 3 + row * PropSpacing));
        _slashables.Add(each.Require<SlashableObject>());
    }

    private Course Place(string name, Func<Trim, Shape> shape, float ahead, float above = 0) =>
        Add(WorldStructure.Build(name, shape), new Vector3(0, above, ahead));

    private Course Jump(float length, float rise, float gravity, float aside = 0)
    {
        Step(new Vector3(aside, rise, length), JumpSpeed);
        (_route[^1].moveType, _route[^1].parabolaGravity) = (PlayableMovement.eMoveType.Parabola, gravity);
        return this;
    }

    private Course OnTheGround()
    {
        PassGunners();
        return End.Y == 0 ? this : throw new InvalidOperationException("There is no room for that on a walkway.");
    }
}
