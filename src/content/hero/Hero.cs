/*
 * Assembles the player's scene object and the separate sword that swings at a cut. Build makes the
 * sword, head, slasher and model first, because the Player component needs references into them,
 * and then hangs them under one root at the hero's feet. The head nests Lean, CameraPoint and
 * Hands, so whatever turns Lean carries the view and the sword along.
 */
using MeshCutter;

namespace Hairsplit.Content;

/// <summary>The player's object, and the carrier of the weapon that sweeps across at each cut.</summary>
internal static class Hero
{
    /// <summary>
    /// Measured from the root at the feet. Head, lens guard, body collider and walls use it, and so
    /// does HeroStance.
    /// </summary>
    public const float EyeHeight = 1.7f;

    /// <summary>How far before the eye a bullet slows time.</summary>
    public const float SlowReach = 6.2f;

    /// <summary>How far before the eye a bullet hurts.</summary>
    public const float HurtReach = 0.7f;

    /// <summary>Both volumes are walls this wide and high, so no bullet that comes down the lane can get past them.</summary>
    private const float WallSize = 9;

    public static IEnumerable<Pool> Pools => [Pool.Single("Player", Build), Pool.Multi("SlashSword", SlashSword)];

    private static SceneObject Build()
    {
        SceneObject sword = HeroSword.Build(), sheathe = PlayEffects.Sheathe().At(HeroSword.Mouth);
        // Must be built before the Player, as its initializer fills in cameraPoint and lean.
        var head = new SceneObject("Head")
        {
            new SceneObject("Lean")
            {
                new SceneObject("CameraPoint")
                {
                    new SceneObject("Hands")
                    {
                        // Lifts the hands from 0.6 below to their resting place in 0.16 seconds.
                        Tweens.Move("InSword", new(0, -0.6f, 0), Vector3.Zero, 0.16f, Curve.EaseOut),
                        sword,
                        sheathe,
                    },
                }.As(out SceneObject cameraPoint),
            }.As(out SceneObject lean),
        }.At(0, EyeHeight, 0);

        // The model has to be a direct child of the root, since HeroStance takes its parent's
        // position as the ground.
        SceneObject slasher = Slasher(), model = new SceneObject("Model") { new HeroStance(), new HeroCharge() };
        return new SceneObject("Player")
        {
            new Player
            {
                _sword_anim = sword.Require<SwordAnimation>(),
                _put_sword_effect = sheathe.Require<ParticleEmitter>(),
                _slasher_origin = slasher.Require<Slasher>(),
                _camera_point = cameraPoint.Transform,
                _model_root = model.Transform,
            },
            new PlayableMovement { _rot_speed = 5, _look_at_trans = head.Transform, _rot_trans = lean.Transform },
            new RigidBody { IsKinematic = true },
            new BoxCollider { Center = Vector3.Up * EyeHeight / 2, Size = new(0.5f, EyeHeight, 0.2f), IsTrigger = true },
            Wall(new PlayerSlowField(), SlowReach),
            Wall(new PlayerGameOver(), HurtReach),
            LensGuard.Build().At(0, EyeHeight, 0),
            head,
            model,
            slasher,
        }.Tagged(Tags.Player).OnLayer(GameSettings.eLayer.Player);
    }

    /// <summary>
    /// The box starts at the root and ends at reach. A bullet from ahead therefore enters the
    /// slowing wall at 6.2 and the hurting one at 0.7, after 5.5 more metres.
    /// </summary>
    private static SceneObject Wall(Component role, float reach) => new(role.GetType().Name)
    {
        role,
        new BoxCollider { Center = new(0, EyeHeight, reach / 2), Size = new(WallSize, WallSize, reach), IsTrigger = true },
    };

    private static SceneObject Slasher()
    {
        var slasher = new Slasher { _move_lerp_speed = 2.2f, _target_move_speed = 22 };
        // Tilt and scale belong to the inner object, so turning the outer one, which Shuriken
        // holds as its weapon, does not overwrite them.
        SceneObject star = new SceneObject("Shuriken")
        {
            new SceneObject("Model") { new MeshRenderer(BulletLooks.Shuriken.Mesh, Materials.Gold) }.Turned(60, 0, 0)
                .Scaled(0.7f),
        };
        return new SceneObject("Slasher")
        {
            slasher,
            new Cutter(),
            new Shuriken
            {
                _slasher = slasher, _weapon = star.Transform, _speed = 12, _rotate_speed = 1400,
                _dir = new(0.4f, 1, 0), _delay = 0.7f,
            },
            star,
        }.Hidden();
    }

    /// <summary>
    /// Holder and arm come before SwingGrip because it needs both transforms.
    /// </summary>
    private static SceneObject SlashSword() => new("SlashSword")
    {
        new SceneObject("Holder").Scaled(SwingGrip.WeaponScale).As(out SceneObject holder),
        HeroArm.Build(SwingGrip.ArmReach).Scaled(SwingGrip.ArmScale).As(out SceneObject arm),
        new SwingGrip { _holder = holder.Transform, _arm = arm.Transform },
    };
}
