using MeshCutter;

namespace Hairsplit.Content;

/// <summary>The five kinds of boss without their looks. Each faces +z, with its feet at the origin.</summary>
internal static class BossControllers
{
    public const int Summonings = 4;
    public const int VolleySize = 5;

    /// <summary>A tap is worth 0.07 of the gauge, so that it takes a little over two taps a second to hold one's own.</summary>
    private static readonly Vector2 ParryRate = new(4.2f, 0.16f);

    /// <summary>Where the locked weapons meet.</summary>
    private static readonly Vector3 Crossing = new(-0.55f, 1.35f, 1.6f);

    public static IEnumerable<Pool> Pools =>
    [
        Pool.Multi("Boss00", () => Build(new BossController())),
        Pool.Multi("Boss01", () => Build(new SummonsBossController { MAX = Summonings })),
        Pool.Multi("Boss02", Parrying),
        Pool.Multi("Boss03", Shielded),
        Pool.Multi("Boss04", Stabbing),
    ];

    private static SceneObject Parrying()
    {
        SceneObject sparks = DuelEffects.Grinding().At(Crossing);
        return Build(new ParringBossController { rate = ParryRate, _sword_effect = sparks }).With(sparks);
    }

    private static SceneObject Shielded()
    {
        SceneObject[] halves = [ShieldHalf.Build(Side.Left), ShieldHalf.Build(Side.Right)];
        return Build(new ShieldBossController { _shield_origins = halves }).With(halves);
    }

    /// <summary>The volley is a wheel of blades round the boss, their points closing in on its hub as they come.</summary>
    private static SceneObject Stabbing()
    {
        var hub = new Vector3(0, 1.7f, 1.9f);
        SceneObject[] locators =
        [
            .. Enumerable.Range(0, VolleySize).Select(i =>
            {
                (float x, float y) = MathF.SinCos(MathF.Tau * i / VolleySize);
                var place = new Vector3(x * 1.02f, hub.Y + y * 1.35f, 1.3f);
                SceneObject locator = new SceneObject("Locator").At(place).Scaled(0.78f);
                locator.Transform.LocalRotation = Quaternion.Look(hub - place, -Vector3.Forward);
                return locator;
            }),
        ];
        var boss = new StabBossController
        {
            _stab_weapon_locators = Array.ConvertAll(locators, locator => locator.Transform),
            _wait_show_weapon = 0.55f,
            _weapon_move_speed = 0.05f,
        };
        return Build(boss).With(locators);
    }

    private static SceneObject Build(BossController boss)
    {
        SceneObject volume = new SceneObject("Attack")
        {
            new BossAttackCollider().As(out boss._attack_collider),
            new RigidBody { Mass = 0.85f, IsRotationFrozen = true },
            new SphereCollider { Radius = 0.1f, IsTrigger = true },
            new BossBlow(),
            DuelEffects.ShockWave(),
        }.Tagged(Tags.BossWeapon).Hidden();

        // From before the belly, so that the pieces burst all round, and away from the eye where they stay in sight.
        SceneObject core = new SceneObject("Core").At(0, 1.2f, 0.5f);
        var body = new CapsuleCollider { Center = Vector3.Up * 1.45f, Radius = 0.75f, Height = 2.9f };
        (boss._collider, boss._explosion_pivot, boss._move_speed) = (body, core.Transform, 800);
        boss._explosion_info = new BossController.ExplosionInfo { power = 5, radius = 8, upPower = 0.6f };
        boss._self_rb = new RigidBody { Mass = 200, IsRotationFrozen = true };
        var root = new SceneObject("Boss")
        {
            boss,
            body,
            boss._self_rb,
            new CutterTarget(),
            core,
            Sender(boss, BossActionSender.eActionType.Move, out boss._move_action_sender),
            Sender(boss, BossActionSender.eActionType.Attack, out boss._attack_action_sender),
            new SceneObject("AttackPoint") { volume }.At(0, 1.6f, 0.6f),
            DuelEffects.Stars().At(0, 2.6f, 0).As(out boss._falter_effect_obj),
            DuelEffects.Dust(),
        };
        (root.Tag, root.Layer) = (Tags.Character, (int)GameSettings.eLayer.CutObject);
        return root;
    }

    /// <summary>A wall across the lane that reaches back from its origin, so that the hero enters it just there.</summary>
    private static SceneObject Sender(BossController boss, BossActionSender.eActionType action, out BossActionSender sender)
    {
        sender = new BossActionSender { _boss = boss, _action_type = action };
        return new SceneObject($"{action}Sender")
        {
            sender,
            new BoxCollider { Center = new(0, 2, -1), Size = new(8, 6, 2), IsTrigger = true },
        };
    }
}
