// From the charge to the falter.
public partial class BossController
{
    /// <summary>The pause between the end of a wind-up and the moment from which the weapon can be cut.</summary>
    protected const float OpeningSeconds = 0.1f;

    private const int GrazeDamage = 1, LethalDamage = 10;
    private const int PatternsPerHand = (int)BossCore.eAttackSwordPattern.Max;
    private const float BrakeFactor = 0.02f;
    private const float FreezeSeconds = 0.1f;
    private const float TutorialDelay = 0.5f;
    private const float FalterEffectSeconds = 1.2f;

    private Routine? _check_sword_defeat_co;

    protected static Player Hero => Pooled.Rent<Player>("Player");

    /// <summary>The charge, stepped with the physics. It lasts until the attack takes the animator out of its run.</summary>
    public virtual Routine Move(Vector3 dir)
    {
        Menus.InGame.SetUpFeverButton(false);
        CurrentWeapon.SetActive(true);
        _gun_model!.SetActive(false);
        Anim.SetState((int)BossAnimation.eState.Run);
        while (this.IsAlive() && _boss_anim is { State: (int)BossAnimation.eState.Run } && !IsDefeated)
        {
            _self_rb!.AddForce(dir with { Y = 0 } * (_move_speed * Clock.FixedDelta), ForceKind.Acceleration);
            yield return null;
        }
    }

    /// <summary>Raises the next weapon while the stage comes to a standstill.</summary>
    public virtual Routine AttackReaction()
    {
        float wait_slow_attack = _info.waitSlowAttacks[_current_weapon_index];
        if (_current_weapon_index > 0)
        {
            yield return Wait.Seconds(_info.waitNextAttack);
            CurrentWeapon.SetActive(true);
        }

        _SetAttackAnim();
        yield return _WindUp(wait_slow_attack);
    }

    /// <summary>Lays the body open to the player's strokes. The stage stands still until the boss is dead.</summary>
    public Routine FalterReaction()
    {
        Menu_InGame hud = Menus.InGame;
        Anim.SetState((int)BossAnimation.eState.Falter);
        hud.HiddenTopUI();
        _hp_gauge.SetActive(true);
        SlowMode = eSlowMode.Boss;
        _collider!.Enabled = true;
        _falter_effect_obj.SetActive(true);
        hud.SetVignetteMask(true);
        yield return Wait.Seconds(FalterEffectSeconds);

        _falter_effect_obj.SetActive(false);
    }

    protected static Routine _WaitForTutorial()
    {
        while (Item_Tutorial.IsWaitTutorial && !Item_Tutorial.IsPlaying)
            yield return null;
    }

    /// <summary>Has the player's slasher cut a weapon through its middle.</summary>
    protected static void _CutForPlayer(CommonDefeatObject weapon, Vector3 normal, Vector3 dir) => Hero._slasher?.Cut(
        weapon.Collider!.Owner, weapon.Collider.Bounds.Center, normal, dir, ParticleEmitter.NoPause, is_ignore_gimmick: true);

    /// <summary>The hands take turns, and each has its three patterns.</summary>
    protected virtual void _SetAttackAnim() => Anim.SetState(
        (int)BossAnimation.eState.AttackSwordRight + _current_weapon_index % 2 * PatternsPerHand + (int)_attack_sword_pattern);

    protected virtual void _AutoDefeatWeapon(CommonDefeatObject weapon)
    {
        if (!DebugMenuInGame.IsAutoPlay)
            return;

        SlowMode = eSlowMode.BossWeapon;
        _CutForPlayer(weapon, Vector3.Forward, Vector3.Forward);
    }

    /// <summary>One weapon's turn, and what follows it.</summary>
    protected virtual Routine _CheckSwordDefeat(IDefeatable weapon)
    {
        yield return _HoldTurn(weapon, _weapons!.Length);
        if (_BeginNextTurn(_weapons.Length))
            Perform(AttackReaction());
        else
            _Yield();
    }

    protected Routine _WindUp(float seconds)
    {
        _self_rb!.Velocity *= BrakeFactor;
        AllSlow(0, FreezeSeconds);
        yield return Wait.Seconds(seconds);

        Anim.SetAnimSpeed(_info.attackAnimSpeed);
        _self_rb.IsKinematic = true;
        _collider!.Enabled = false;
        _check_sword_defeat_co = Co.Run(_CheckSwordDefeat(CurrentWeapon));

        Item_Tutorial tutorial = Menus.Tutorial;
        yield return tutorial.WaitTutorial(TutorialDelay, _tutorial_kind);
        tutorial.PopUp(CurrentWeapon.Transform.Position, _tutorial_kind);
    }

    /// <summary>Lasts until the weapon is cut or has hit. The last of the turns is ended by a cut alone.</summary>
    protected Routine _HoldTurn(IDefeatable weapon, int turn_count)
    {
        yield return Wait.Seconds(OpeningSeconds);

        // The weapon that is up is another one if the debug menu has swapped the model meanwhile.
        bool is_last = _current_weapon_index + 1 >= turn_count;
        yield return _Threaten(() => weapon.IsDefeated || CurrentWeapon.IsDefeated || (_attack_collider.Damage == 0 && !is_last));
        _CallOffAttack();
    }

    /// <summary>Lets the player cut, and strikes once when the time is up. A tutorial stops the boss and its clock.</summary>
    protected Routine _Threaten(Func<bool> is_over)
    {
        SlowMode = eSlowMode.BossWeapon;
        yield return _WaitForTutorial();

        bool is_attack = false;
        float start_time = Clock.Time;
        while (!is_over())
        {
            if (Item_Tutorial.IsPlaying)
            {
                Anim.SetAnimSpeed(0);
                start_time = Clock.Time;
            }
            else if (!is_attack && Clock.Time - start_time >= _info.waitActivateAttack)
            {
                _Strike();
                is_attack = true;
            }

            yield return null;
        }
    }

    protected void _Strike()
    {
        _attack_collider.AttackMove();
        Anim.SetAnimSpeed(0);
    }

    protected void _CallOffAttack()
    {
        _attack_collider.TearDown();
        Anim.SetAnimSpeed(1);
        Menus.Tutorial.Success(_tutorial_kind, is_release_slow: false, release_slow_scale: 1);
    }

    /// <summary>Counts the turn, and readies the next; false when that was the last.</summary>
    protected bool _BeginNextTurn(int turn_count)
    {
        if (++_current_weapon_index >= turn_count)
            return false;

        SlowMode = eSlowMode.None;
        _ArmAttack(turn_count);
        return true;
    }

    /// <summary>The boss has no weapon left, and falters.</summary>
    protected void _Yield()
    {
        _current_weapon_index = _weapons!.Length - 1;
        Perform(FalterReaction());
    }

    private void _ArmAttack(int turn_count) =>
        _attack_collider.SetUp(turn_count == _current_weapon_index + 1 ? LethalDamage : GrazeDamage);
}
