/// <summary>The volume in which the player is hurt, and the hit points that it has left.</summary>
public class PlayerGameOver : Component, ICleanable
{
    private const float JoltMagnitude = 0.08f;
    private const float JoltSeconds = 0.1f;

    /// <summary>How far behind the bullet its mark is aimed, so that one at the very eye still lands on the screen.</summary>
    private const float HitMarkDepth = 1.2f;

    /// <summary>Told of every hit but a boss weapon's, dodged or not.</summary>
    public Action? onDamage;

    /// <summary>The chance that the legendary character dodges a hit.</summary>
    internal float _legendSkillTriggerRate = 0.25f;

    private Item_DamageUI? _damage_ui;
    private MainCameraController? _camera_ctrl;
    private int _current_hp;

    public bool IsGameOver { get; private set; }

    public int CurrentHP => _current_hp;

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        IsGameOver = false;
        _camera_ctrl = CameraHolder.Main.GetInParents<MainCameraController>();
        _damage_ui ??= Menus.DamageUI;
        _damage_ui.Owner.SetActive(false);
        Cleaner.instance.SetUp(_damage_ui);
        ResetHP();
    }

    public void TearDown()
    {
        _damage_ui?.Owner.SetActive(false);
        _camera_ctrl?.ResetTransform();
        Cleaner.instance.TearDown(_damage_ui);
    }

    public void ResetHP() =>
        _current_hp = GameConstant.settings.MaxPlayerHP + (int)Save.GetStatValue(eStats.Health);

    /// <param name="other">The bullet, whose mark shows if it kills.</param>
    /// <param name="is_send_damage">The hit ends the wave, and can be dodged.</param>
    /// <param name="damage">The hit points that it costs.</param>
    public void Damage(Transform? other, bool is_send_damage, int damage)
    {
        if (is_send_damage)
        {
            onDamage?.Invoke();
            if (Save.HasLegendarySkill(LegendarySkin.Dodge) && Rng.Value < _legendSkillTriggerRate)
            {
                _damage_ui!.PlayHighlight();
                _Jolt();
                return;
            }
        }

        _current_hp -= damage;
        if (_current_hp > 0)
        {
            _ProdGameOver(null, is_die: false);
            _Jolt();
            return;
        }

        if (!Save.IsNowBonusStage())
            _ProdGameOver(other, is_die: true);
        IsGameOver = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.Owner.Tag;

        // Of bullets that arrive in the same step, the first takes the others out of play.
        if (IsGameOver
            || StageObjectBase.SlowMode == eSlowMode.Boss
            || !other.Owner.IsActive
            || tag is not (Tags.SlowObject or Tags.BossWeapon or Tags.GimmickObject)
            || other.Get<IDefeatable>() is not { IsDefeated: false, IsDefeatObject: true })
        {
            return;
        }

        int damage = 1;
        if (tag == Tags.BossWeapon && other.TryGet(out BossAttackCollider? attack))
            (damage, attack.Damage) = (attack.Damage, 0);
        Damage(tag == Tags.SlowObject ? other.Transform : null, is_send_damage: tag != Tags.BossWeapon, damage);
    }

    private void _Jolt()
    {
        _camera_ctrl?.Shake(JoltMagnitude, JoltSeconds);
        Vibration.VibrateHeavy();
    }

    private void _ProdGameOver(Transform? other, bool is_die)
    {
        _damage_ui!.Owner.SetActive(true);
        if (other is null)
            _damage_ui.PlayDamage(is_die);
        else
            Co.Run(_damage_ui.PlayDamage(Item_DamageUI.eHitImageType.Bullet, other.Position + Vector3.Forward * HitMarkDepth));

        if (is_die && _camera_ctrl is not null)
            Co.Run(_camera_ctrl.ProdDeadAnimation(MainCameraController.eDeadAnimationType.Left));
        SoundManager.PlaySE(GameConstant.eSE.PlayerDamage, is_single: true);
    }
}
