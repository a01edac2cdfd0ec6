using MeshCutter;

/// <summary>
/// The boss itself. It charges, raises its weapons one after another for the player to cut, falters when the last is gone,
/// and dies of cuts through its body. Every piece cut from it is a controller too, and shares its hit points.
/// </summary>
public partial class BossController : EnemyBase
{
    public class Status
    {
        public int hp;
    }

    public const float BOSS_READY_MOTION_SPEED = 0.6f;
    public const int BOSS_HP_MAX = 14;

    private const float EvenTapGauge = 0.5f;

    internal RigidBody? _self_rb;

    /// <summary>The acceleration of the charge, times the number of physics steps in a second.</summary>
    internal float _move_speed = 1100;

    internal SceneObject _falter_effect_obj = null!;
    internal BossAttackCollider _attack_collider = null!;
    internal BossActionSender _move_action_sender = null!, _attack_action_sender = null!;

    protected internal BossDataSettings.Info _info = new();
    protected internal BossAnimation? _boss_anim;
    protected internal BossModel? _model;
    protected internal Item_HPGauge? _hp_gauge, _tap_gauge;
    protected internal Status? _status;
    protected internal int _current_weapon_index;
    protected internal CommonDefeatObject[]? _weapons;
    protected Item_Tutorial.eTutorialKind _tutorial_kind = Item_Tutorial.eTutorialKind.BossSword;

    /// <summary>The routines of the duel, none of which may outlast it: the next stage gets this very object.</summary>
    private readonly List<Routine> _duel_co_list = [];

    private BossCore.eAttackSwordPattern _attack_sword_pattern;
    private SkinAttachment? _attachment;
    private GunBase? _gun;
    private Transform? _hand_point;
    private SceneObject? _gun_model;

    public bool IsDead => _status is { hp: <= 0 };

    /// <summary>The strike is under way: the weapon that is up can no longer be cut before it lands.</summary>
    public bool IsStriking => _attack_collider.Owner.IsActive;

    /// <summary>Seconds of slow motion that a raised weapon is offered for before the boss strikes with it.</summary>
    public float StrikeDelay => _info.waitActivateAttack;
    public Transform? HandPoint => _hand_point;

    protected BossAnimation Anim => _boss_anim!;

    /// <summary>The weapon that is up.</summary>
    protected virtual CommonDefeatObject CurrentWeapon => _weapons![_current_weapon_index];

    public virtual void SetUp(BossCore.Data data)
    {
        _SetUp(new Cleaner.SetUpInfo());

        // Without timings of its own, a stage must not get those of the last one to use this boss.
        _info = data.bossData?.info ?? new BossDataSettings.Info();
        _attack_sword_pattern = data.attackSwordPattern;
        (_hp_gauge, _tap_gauge) = (data.hpGauge, data.tapGauge);
        _hp_gauge.SetActive(false);
        Co.Run(_hp_gauge.SetSliderValue(1, 1, is_immidiate: true));
        _tap_gauge.SetActive(false);
        Co.Run(_tap_gauge.SetSliderValue(EvenTapGauge, 1, is_immidiate: true));

        _status = new Status { hp = BOSS_HP_MAX };
        (_self_rb!.IsKinematic, _self_rb.UsesGravity) = (false, true);
        _is_defeat_react = _is_defeat_obj = false;
        _defeat_move_velocity = Vector3.Zero;
        _defeat_move_co_list.Clear();
        _current_weapon_index = 0;
        _falter_effect_obj.SetActive(false);
        _tutorial_kind = Item_Tutorial.eTutorialKind.BossSword;

        _Arm(_move_action_sender, data.moveSenderPoint);
        _Arm(_attack_action_sender, data.attackSenderPoint);
        SetUpModel(data);
        _ArmAttack(_weapons!.Length);
    }

    /// <summary>Rents the current world's model; what the last one held and did carries over.</summary>
    public void SetUpModel(BossCore.Data data)
    {
        Pooled.ReturnAndReset(_model);
        bool is_weapon_shown = _weapons is not null && CurrentWeapon.Owner.IsActiveSelf;
        int state = _boss_anim?.State ?? (int)BossAnimation.eState.Idle;

        int world_id = Save.world.currentWorldId;
        _model = Pooled.RentActive<BossModel>(BossModel.PoolName(world_id, Save.GetCurrentStageType()));
        _model.Transform.SetParent(Transform, keepWorldPose: false);
        _model.SetUp();

        Require<CutterTarget>().Mesh = _model.GetParts(BossModel.eParts.Body);
        (_boss_anim, _renderer, _attachment) = (_model.Anim, _model.skinRenderer, _model.attachment);
        (_weapons, _gun) = (_model.GetWeapon(data.weaponKind), _model.gun);
        _gun_model = _model.GetParts(BossModel.eParts.Gun).Owner;
        _hand_point = _model.GetParts(BossModel.eParts.HandPoint);
        if (data.matDatas[world_id].mats is [_, ..] materials)
            _renderer.SharedMaterials = [.. materials];

        Cleaner.instance.SetUp(_boss_anim);
        _gun_model.SetActive(!is_weapon_shown);
        CurrentWeapon.SetActive(is_weapon_shown);
        _boss_anim.SetState(state);
    }

    public virtual void TearDown()
    {
        _self_rb!.Velocity = _self_rb.AngularVelocity = Vector3.Zero;
        Co.End(ref _check_sword_defeat_co);
        _check_sword_defeat_co = null;
        _EndAll(_duel_co_list);
        _attack_collider.TearDown();
        Pooled.ReturnAndReset(_model);
        (_gun, _hand_point, _gun_model, _weapons, _boss_anim) = (null, null, null, null, null);
        (_model, _hp_gauge, _tap_gauge, _renderer, _attachment) = (null, null, null, null, null);
    }

    /// <summary>Starts a routine that ends with the tear-down at the latest.</summary>
    public Routine Perform(Routine routine)
    {
        _duel_co_list.Add(routine);
        return Co.Run(routine);
    }

    /// <summary>Takes aim, and ends when the gun is up.</summary>
    public Routine ShootReadyReaction()
    {
        Anim.SetAnimSpeed(BOSS_READY_MOTION_SPEED);
        Anim.SetState((int)BossAnimation.eState.Ready);
        do
            yield return null;
        while (_boss_anim?.IsPlaying((int)BossAnimation.eState.Ready) == true);
    }

    public Routine ShootReaction(int difficulty_level)
    {
        Anim.SetState((int)BossAnimation.eState.Shoot);
        Co.Run(_gun!.Shoot(difficulty_level));
        yield return null;

        _boss_anim?.SetState((int)BossAnimation.eState.Ready);
        _boss_anim?.SetAnimSpeed(1);
    }

    private static void _Arm(BossActionSender sender, ParamTransform point)
    {
        sender.SetActive(true);
        sender.Transform.LocalPosition = point.Pos;
    }

    private static void _EndAll(List<Routine> routines)
    {
        foreach (Routine each in routines)
        {
            Routine? running = each;
            Co.End(ref running);
        }

        routines.Clear();
    }
}
