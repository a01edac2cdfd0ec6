/// <summary>A boss whose thrust conjures a volley of copies of its weapon, every one of which must be cut.</summary>
public class StabBossController : BossController
{
    /// <summary>One for each copy, which creeps along its z axis.</summary>
    internal Transform[] _stab_weapon_locators = [];

    internal float _stab_anim_speed = 1.5f;

    /// <summary>The seconds before the first copy shows, and between two copies.</summary>
    internal float _wait_show_weapon = 1, _interval_show_weapon = 0.1f;

    internal float _weapon_move_speed = 0.2f;
    internal readonly List<CommonDefeatObject> _stab_weapon_list = [];

    private Routine? _show_stab_weapon_co, _move_weapon_co;

    public override void SetUp(BossCore.Data data)
    {
        base.SetUp(data);
        CommonDefeatObject source = _weapons![0];
        source.CanSlash = false;
        foreach (Transform locator in _stab_weapon_locators)
        {
            CommonDefeatObject copy = source.Instantiate(locator);
            copy.SetActive(false);
            copy.Transform.ResetTransform();
            copy.Owner.Tag = Tags.BossWeapon;
            _stab_weapon_list.Add(copy);
        }
    }

    public override void TearDown()
    {
        base.TearDown();
        foreach (CommonDefeatObject copy in _stab_weapon_list)
            copy.Owner.Destroy();
        _stab_weapon_list.Clear();
        Co.End(ref _show_stab_weapon_co);
        Co.End(ref _move_weapon_co);
    }

    protected override void _SetAttackAnim()
    {
        Anim.SetState((int)BossAnimation.eState.AttackStab);
        Anim.SetAnimSpeed(_stab_anim_speed);
        _show_stab_weapon_co = Co.Run(_ShowStabWeapons());
    }

    protected override Routine _CheckSwordDefeat(IDefeatable weapon)
    {
        yield return Wait.Seconds(OpeningSeconds);
        while (Co.IsRun(_show_stab_weapon_co))
            yield return null;

        yield return _Threaten(_IsVolleyCut);
        yield return null;

        _CallOffAttack();
        Perform(FalterReaction());
    }

    private bool _IsVolleyCut() => _stab_weapon_list.TrueForAll(static copy => copy.IsDefeated);

    /// <summary>The thrust must be over before the wind-up is: from then on the animator crawls, and this waits for it.</summary>
    private Routine _ShowStabWeapons()
    {
        yield return Wait.Seconds(_wait_show_weapon);
        foreach (CommonDefeatObject copy in _stab_weapon_list)
        {
            Co.Run(ParticleEmitter.PlayEffect("EffectSportsBall00", copy.Transform.Position));
            copy.SetActive(true);
            copy.CanSlash = true;
            yield return Wait.Seconds(_interval_show_weapon);
        }

        _move_weapon_co = Co.Run(_MoveWeapon());
        while (Anim.IsPlaying((int)BossAnimation.eState.AttackStab))
            yield return null;
        CurrentWeapon.SetActive(false);
    }

    private Routine _MoveWeapon()
    {
        bool is_cut;
        do
        {
            foreach (CommonDefeatObject copy in _stab_weapon_list)
            {
                if (!copy.IsDefeated)
                    copy.Transform.LocalPosition += Vector3.Forward * (Clock.Delta * _weapon_move_speed);
            }

            is_cut = _IsVolleyCut();
            yield return null;
        }
        while (!is_cut);
    }
}
