namespace Hairsplit.Content;

/// <summary>
/// Lays a stage out from its start to its goal: each call adds a stretch of route, with whatever stands along it. Every stretch
/// begins and ends on the lane's middle line.
/// </summary>
internal sealed partial class Course
{
    /// <summary>Metres per second.</summary>
    public const float RunSpeed = 5.5f;

    /// <summary>The scenery keeps the lane clear up to these limits, with room beyond for a finishing game.</summary>
    public const float MaxHeight = 3, MaxLength = 215;

    private const float RunOut = 5;

    private readonly SceneObject _root = new("Stage");
    private readonly List<StageBase.PlayerMovementInfo> _route = [];
    private readonly List<SlashableObject> _slashables = [];

    /// <summary>The last step of the route, while it is a level run that the next one can simply lengthen.</summary>
    private StageBase.PlayerMovementInfo? _straight;

    /// <summary>Where the hero's feet are at the end of what has been laid out so far.</summary>
    public Vector3 End { get; private set; }

    /// <summary>A level run, on a walkway if the route is off the ground.</summary>
    public Course Run(float length)
    {
        Vector3 way = Vector3.Forward * length;
        if (End.Y > 0)
            Walkway(way, hasRails: true);

        // The hero rests for a frame between two steps, so one long step is smoother than several.
        if (_straight is null)
        {
            Step(way);
            _straight = _route[^1];
        }
        else
        {
            _straight.point!.LocalPosition = End += way;
            _straight.moveDuration += length / RunSpeed;
        }

        return this;
    }

    /// <summary>Adds an object at an offset from the present <see cref="End"/>.</summary>
    public Course Add(SceneObject each, Vector3 offset = default)
    {
        _root.Add(each.At(End + offset));
        return this;
    }

    /// <summary>Ends a normal or bonus stage.</summary>
    public SceneObject Goal() => Goal(new Stage());

    /// <summary>Brings the route down to the ground, through the gate and to a halt, and wires the stage up.</summary>
    public SceneObject Goal(StageBase stage)
    {
        PassGunners();
        if (End.Y > 0)
            Leap(7, -End.Y);
        SceneObject gate = WorldStructure.Build("Gate", Carpentry.Gate);

        // Its shadow would lie across the result, where the gate itself is out of sight.
        gate.Require<MeshRenderer>().CastsShadows = false;
        Run(2.5f).Add(stage is StageBoss ? new SceneObject("HiddenGoal") { new HiddenGoal(), gate } : gate).Run(RunOut - 2);
        Step(Vector3.Forward * 1.3f, RunSpeed * 0.7f).Step(Vector3.Forward * 0.7f, RunSpeed * 0.4f);
        if (End.Z > MaxLength)
        {
            throw new InvalidOperationException(
                $"it runs {End.Z:0} m, past the {MaxLength} m that the scenery covers: a stage lasts 15 to 45 s, so shorten its "
                + "runs or take waves out.");
        }

        // The hero just reaches the area, so that the route is as good as over when a finishing game takes the mover.
        var area = new BoxCollider { Center = new(0, 1, 1), Size = new(6, 4, 2), IsTrigger = true };
        Add(new SceneObject("GoalArea") { new SceneObject("Area") { area }.Tagged(Tags.GoalArea) }
            .OnLayer(GameSettings.eLayer.GoalArea));
        Add(new SceneObject("FinishGameLocator").As(out SceneObject locator));

        stage._player_start_point = _root.Add(new SceneObject("Start")).Transform;
        stage._finish_game_locator = locator.Transform;
        stage._player_movement_points = [.. _route];
        stage._stage_waves = [.. _waves];
        stage._slashables = [.. _slashables];
        var ground = new BoxCollider { Center = new(0, -2, End.Z / 2 + 20), Size = new(60, 4, End.Z + 100) };
        return _root.With(stage, new SceneObject("Ground") { ground });
    }

    private Course Step(Vector3 way, float speed = RunSpeed, float lean = 0)
    {
        End += way;
        if (MathF.Abs(End.Y) < 0.01f)
            End = End with { Y = 0 };
        if (End.Y is < -SlideDepth - 0.01f or > MaxHeight + KickerRise + 0.01f)
            throw new InvalidOperationException($"The route leaves the lane at {End}.");

        Add(new SceneObject("Point").Turned(0, 0, lean).As(out SceneObject point));
        _route.Add(new StageBase.PlayerMovementInfo { point = point.Transform, moveDuration = way.Z / speed });
        _straight = null;
        return this;
    }

    /// <summary>
    /// From here on the hero keeps its eyes on a point of the route, instead of swinging its head with every bend.
    /// </summary>
    private Course LookAt(Vector3 offset)
    {
        SceneObject target = new SceneObject("Target").At(offset);
        var trigger = new BoxCollider { Center = Vector3.Up, Size = new(2, 2, 0.2f), IsTrigger = true };
        return Add(new SceneObject("LookAt") { new LookAtTarget { _target = target.Transform }, trigger, target }
            .OnLayer(GameSettings.eLayer.LookAtCollision));
    }

    /// <summary>Planks under the next stretch, solid so that pieces land on them.</summary>
    private void Walkway(Vector3 way, bool hasRails)
    {
        const float Thickness = 0.4f;
        float from = End.Y;
        var floor = new SceneObject("Floor")
        {
            new BoxCollider
            {
                Center = new(0, -Thickness / 2, way.Length() / 2),
                Size = new(Carpentry.WalkwayWidth, Thickness, way.Length()),
            },
        };
        floor.Transform.LocalRotation = Quaternion.Look(way);
        Add(floor);
        Add(WorldStructure.Build("Walkway", trim => Carpentry.Walkway(trim, way.Z, from, from + way.Y, hasRails)),
            Vector3.Up * -from);
    }
}
