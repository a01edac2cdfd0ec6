using MeshCutter;

namespace Hairsplit.Content;

/// <summary>One gunner of a wave: where it stands and what it fires. Each post owns a part of the screen.</summary>
/// <param name="Post">Its feet, to the side of the route and above it.</param>
/// <param name="Mark">Where its shot arrives, seen from the hero's eye. It is never dead ahead, so shots stay apart.</param>
/// <param name="Shot">What it fires.</param>
/// <param name="Delay">Seconds after the others, which puts its shot a little behind theirs.</param>
internal sealed record Gunner(Vector2 Post, Vector2 Mark, Shot Shot, float Delay)
{
    /// <summary>The height of towers and gantries.</summary>
    public const float Perch = 2.9f;

    /// <summary>Any later, and the shot could leave after time has slowed, or look too small when it does.</summary>
    public const float MaxDelay = 0.12f;

    public const string MuzzlePath = "Stages/Muzzle";

    private const string FigurePath = "Stages/Gunner";
    private const float FigureScale = 1.2f;
    private const float Side = 2.3f, HighSide = 2.9f;

    private static readonly Vector3 Muzzle = new Vector3(0.3f, 0.85f, 0.95f) * FigureScale;

    public bool IsPerched => Post.Y > 0;
    public bool IsOverRoute => Post.X == 0;

    public static Gunner Left(Shot shot, float delay = 0) => new(new(-Side, 0), new(-0.34f, -0.5f), shot, delay);

    public static Gunner Right(Shot shot, float delay = 0) => new(new(Side, 0), new(0.34f, -0.5f), shot, delay);

    /// <summary>In the hero's way, until it jumps aside. The post for formations.</summary>
    public static Gunner Centre(Shot shot, float delay = 0) => new(Vector2.Zero, new(0, 0.5f), shot, delay);

    public static Gunner HighLeft(Shot shot, float delay = 0) => new(new(-HighSide, Perch), new(-0.2f, 0.6f), shot, delay);

    public static Gunner HighRight(Shot shot, float delay = 0) => new(new(HighSide, Perch), new(0.2f, 0.6f), shot, delay);

    /// <summary>On a gantry over the route.</summary>
    public static Gunner Above(Shot shot, float delay = 0) => new(new(0, Perch), new(0, 1.15f), shot, delay);

    public static void Register()
    {
        ResourceStore.RegisterTemplate(MuzzlePath, BulletEffects.Muzzle);
        foreach (int look in Enumerable.Range(0, Gunners.LooksPerWorld))
        {
            foreach (int world in Enumerable.Range(0, (int)eWorldId.Max))
            {
                ResourceStore.RegisterTemplate(
                    $"{FigurePath}{look}_{world}",
                    () => Gunners.Build(world, look).Scaled(FigureScale).OnLayer(GameSettings.eLayer.Char));
            }
        }
    }

    /// <summary>Builds the gunner and its gun, aimed to meet a hero who runs straight on.</summary>
    /// <param name="heroAtShot">The hero's feet at the moment of the wave's first shot.</param>
    /// <param name="look">Any number; it picks one of the world's gunners.</param>
    /// <param name="gun">The gun, for the wave.</param>
    public SceneObject Build(Vector3 heroAtShot, int look, out Gun gun)
    {
        if (Delay is < 0 or > MaxDelay || (IsPerched && Shot == Shot.Shuriken))
            throw new ArgumentException($"{this} could not be relied on to reach the hero.");

        float flight = (Course.GunRange - Course.RunSpeed * Delay) / Course.ClosingSpeed;
        Vector3 muzzle = heroAtShot + new Vector3(Post.X, Post.Y + Muzzle.Y, Course.GunRange);
        Vector3 line = heroAtShot + new Vector3(Mark.X, Hero.EyeHeight + Mark.Y, Course.RunSpeed * (Delay + flight)) - muzzle;
        Quaternion facing = Quaternion.Look(line with { Y = 0 });

        SceneObject figure = Figure(look).At(muzzle - facing * Muzzle), barrel = new SceneObject("Gun").At(muzzle);
        (figure.Transform.LocalRotation, barrel.Transform.LocalRotation) = (facing, Quaternion.Look(line));
        if (IsOverRoute && !IsPerched)
            figure.Add(new JumpAside());

        gun = barrel.Add(new Gun
        {
            _shoot_delay = Course.AimSeconds + Delay,
            _speed = line.Length() / flight,
            _bullet_id = Shot.BulletId,
            _bullet_angle = Shot.Angle,
            _max_slash_num = Shot.Hits,
            _max_obstacle_num = Shot.Splashes,
            _tween_duration_list = [new TweenDurationInfo { groupName = Formation.DrillGroup, duration = Shot.Period }],
            _effect_resource = ResourceStore.Load<ParticleSystem>(MuzzlePath),
            _effect_root = barrel.Transform,
            _human = figure.Require<SlashableObject>(),
        });
        return new SceneObject("Gunner") { figure, barrel };
    }

    /// <summary>Off the layer that strokes hit: only a shuriken that comes back can cut it.</summary>
    private static SceneObject Figure(int look)
    {
        var volume = new BoxCollider { Center = Vector3.Up * 0.7f, Size = new(0.8f, 1.4f, 0.6f), IsTrigger = true };
        return new SceneObject("Figure")
        {
            new SlashableObject { _collider = volume, _is_parent_destroy = false },
            new CutterTarget { CutMaterial = Materials.CutFace(0xFFD66B) },
            volume,
            new WorldFigure { TemplatePath = $"{FigurePath}{look % Gunners.LooksPerWorld}_" },
        }.OnLayer(GameSettings.eLayer.Char);
    }
}
