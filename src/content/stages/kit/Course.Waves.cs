namespace Hairsplit.Content;

// A wave has a level, straight stretch to itself, which ends at its muzzles. Its shots can't miss, since the hero's volumes
// are walls; it asks for just as many defeats as it fires; and it is over before the hero is at the next wave's trigger.
internal sealed partial class Course
{
    /// <summary>The seconds for which gunners aim. They also let the hero's head settle after a bend or a leap.</summary>
    public const float AimSeconds = 0.55f;

    /// <summary>From the hero to the muzzles at the moment of the shot.</summary>
    public const float GunRange = 12.5f;

    /// <summary>The speed at which hero and bullet approach each other at the lowest difficulty, in metres per second.</summary>
    public const float ClosingSpeed = 12;

    /// <summary>The seconds at full speed that a bullet spends between slowing time and hurting.</summary>
    public const float SlowFlight = (Hero.SlowReach - Hero.HurtReach) / ClosingSpeed;

    private const float AimRun = AimSeconds * RunSpeed;

    /// <summary>How far behind the muzzles the gunners stand.</summary>
    private const float StandBack = 1.1f;

    private readonly List<StageWave> _waves = [];

    /// <summary>The depth behind the last wave's gunners and what they stand on.</summary>
    private float _pastGunners;

    public Course Wave(params Gunner[] gunners)
    {
        if (gunners.DistinctBy(gunner => gunner.Post).Count() < gunners.Length)
            throw new ArgumentException("Two gunners share a post.");

        bool hasGantry = gunners.Any(gunner => gunner is { IsPerched: true, IsOverRoute: true });
        float floor = End.Y;
        var line = new Vector3(0, -floor, AimRun + GunRange + StandBack);
        _pastGunners = End.Z + line.Z + 1;
        if (hasGantry)
            Add(WorldStructure.Build("Gantry", trim => Carpentry.Gantry(trim, floor + Gunner.Perch)), line);

        var guns = new List<GunBase>();
        foreach (Gunner gunner in gunners)
        {
            _root.Add(gunner.Build(End + Vector3.Forward * AimRun, look: _waves.Count + guns.Count, out Gun gun));
            guns.Add(gun);
            _slashables.Add(gun._human!);

            Vector3 feet = gun._human!.Transform.LocalPosition;
            if (feet.Y > 0.01f && !gunner.IsOverRoute && !(gunner.IsPerched && hasGantry))
                _root.Add(WorldStructure.Build("Tower", trim => Carpentry.Tower(trim, feet.Y)).At(feet with { Y = 0 }));
        }

        return AddWave(gunners.Sum(gunner => gunner.Shot.Count), [.. guns]).Run(AimRun + GunRange - 1);
    }

    /// <summary>Adds a wave that starts at the present <see cref="End"/>, and no route.</summary>
    /// <param name="target">The defeats that clear it.</param>
    /// <param name="guns">What fires when it starts.</param>
    public Course AddWave(int target, params GunBase[] guns)
    {
        var wave = new SceneObject($"Wave{_waves.Count}");
        _waves.Add(wave.Add(
            new StageWave { _max_defeat_num = target, _wave_info = new() { guns = guns, passingTrans = wave.Transform } }));
        return Add(wave);
    }

    /// <summary>
    /// The next wave may start short of the last one's gunners, but the route must not bend or climb under them.
    /// </summary>
    private void PassGunners()
    {
        if (End.Z < _pastGunners)
            Run(_pastGunners - End.Z);
    }
}
