using MeshCutter;

namespace Hairsplit.Content;

/// <summary>
/// Makes a boss of the cast into a model: animated, armed for every duel, and as tall at the neck as all the others.
/// </summary>
internal static class BossModels
{
    /// <summary>The height of every boss's neck, so that one framing suits them all.</summary>
    public const float NeckHeight = 1.7f;

    /// <summary>The speed of the first shot, in metres per second.</summary>
    public const float ShotSpeed = 8.5f;

    private const float GunScale = 1.3f;

    /// <summary>The size of a weapon in the world, whatever the size of the hand that holds it.</summary>
    private const float WeaponScale = 1.5f;

    /// <summary>How far a weapon's collider reaches at the least, across its blade.</summary>
    private const float LeastWeaponWidth = 0.36f;

    /// <summary>How much of a weapon the fist hides from strokes.</summary>
    private const float GripLength = 0.2f;

    private static readonly Hue HotMetal = 0xFFB03A;

    public static IEnumerable<Pool> Pools =>
        from world in Enumerable.Range(0, (int)eWorldId.Max)
        from type in (eStageType[])[eStageType.MiddleBoss, eStageType.Boss]
        select Pool.Multi(BossModel.PoolName(world, type), () => Build(BossCast.Of(world, type)));

    private static SceneObject Build(BossLook look)
    {
        FigureModel mesh = look.Figure.ToModel(look.Name.English);
        float scale = NeckHeight / mesh.Rig[Bone.Head].Y;
        SceneObject figure = mesh.Build("Figure", BossMotions.GraphFor(mesh.Rig.Physique)).Scaled(scale);

        // A weapon points along its own z axis, so that a copy of it flies point first.
        SceneObject right = new SceneObject("SwordPoint").Turned(-90, 0, 0).Scaled(WeaponScale / scale);
        SceneObject left = new SceneObject("LeftSwordPoint").Turned(-90, 0, 0).Scaled(WeaponScale / scale);
        SceneObject gun = new SceneObject("BossGun") { look.Gun.ToRenderer(Materials.Figure) }.Scaled(GunScale);
        FigureModel.BoneOf(figure, Bone.RightHand).With(new SceneObject("HandPoint"), gun, right);
        FigureModel.BoneOf(figure, Bone.LeftHand).Add(left);

        BossArms arms = look.Arms;
        CommonDefeatObject[][] sets =
        [
            [Weapon(arms.Sword, right)],
            [Weapon(arms.Hammer, right)],
            [Weapon(arms.Chainsaw, right)],
            [Weapon(arms.Twin, right), Weapon(arms.Twin with { Shape = arms.Twin.Shape.Mirrored() }, left)],
        ];

        var model = new BossModel { _anim = new BossAnimation() };
        model._weapon_infos = Array.ConvertAll(sets, set => new BossModel.WeaponInfo { weapons = set });

        var aim = new Stance(mesh.Rig, BossMotions.Aiming);
        Vector3 muzzle = (aim.JointOf(Bone.RightHand) + aim.TurnOf(Bone.RightHand) * (Guns.Muzzle * GunScale)) * scale;
        return new SceneObject("BossModel")
        {
            model,
            model._anim,
            new SkinAttachment { _settings = FigureModel.Sockets },
            new BossIdentity { Title = look.Name.Id, Inside = InsideOf(look) },
            figure,
            Barrel().At(muzzle),
        }.OnLayer(GameSettings.eLayer.Char);
    }

    /// <summary>Without the outline of other cut faces, which some fifty of them would each pay a second draw for.</summary>
    private static Material InsideOf(BossLook look)
    {
        Material inside = Materials.CutFace(look.Inside).Copy();
        inside.OutlineWidth = 0;
        return inside;
    }

    /// <summary>It stands where the gun's muzzle is at the moment of the shot, and fires straight down the lane.</summary>
    private static SceneObject Barrel()
    {
        var barrel = new SceneObject("Gun");
        return barrel.With(new Gun
        {
            _bullet_id = BulletId.Plain,
            _speed = ShotSpeed,
            _effect_resource = ResourceStore.Load<ParticleSystem>(Gunner.MuzzlePath),
            _effect_root = barrel.Transform,
        });
    }

    /// <summary>The object's origin is the weapon's heart, since that is where the tutorial points.</summary>
    private static CommonDefeatObject Weapon(BossArms.Weapon look, SceneObject hand)
    {
        Shape shape = look.Shape.At(0, -look.Heart, 0).Turned(90, 0, 0);
        Bounds bounds = shape.Bounds;
        float reach = MathF.Max(bounds.Max.Z, look.Heart - GripLength);
        var volume = new BoxCollider
        {
            Center = Vector3.Zero,
            Size = new(MathF.Max(bounds.Size.X, LeastWeaponWidth), bounds.Size.Y, 2 * reach),
            IsTrigger = true,
        };
        MeshRenderer renderer = shape.ToRenderer(Materials.Cuttable);
        SceneObject sparks = DuelEffects.Shatter(), mark = DuelEffects.Mark();
        var weapon = new CommonDefeatObject
        {
            _collider = volume,
            _renderer = renderer,
            _defeat_effect = sparks.Require<ParticleEmitter>(),
        };

        // With a body of its own, a stroke finds the weapon rather than the boss who holds it.
        hand.Add(new SceneObject("BossSword")
        {
            weapon,
            renderer,
            volume,
            new RigidBody { IsKinematic = true },
            new CutterTarget { CutMaterial = Materials.CutFace(HotMetal) },
            new WeaponCue { Mark = mark.Require<SpriteRenderer>() },
            sparks,
            mark,
        }.At(0, 0, look.Heart).Hidden());
        return weapon;
    }
}
