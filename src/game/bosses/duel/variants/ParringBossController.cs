/// <summary>A boss who locks weapons with the hero, and is overpowered by tapping faster than the gauge drains.</summary>
public class ParringBossController : BossController
{
    /// <summary>The animator's "State" for the locked weapons.</summary>
    public const int ParryState = 12;

    /// <summary>The child of the tap gauge that stays hidden while the duel is announced.</summary>
    private const int MeterChild = 1;

    private const float AnnouncementSeconds = 0.6f;
    private const float EvenCounter = 0.5f;

    private static readonly Vector3 LevelCutNormal = new(0, -3, 0);

    internal Transform? _battle_camera;

    /// <summary>x: what a tap adds to the gauge, for each second of its frame. y: what drains in a second.</summary>
    internal Vector2 rate;

    internal SceneObject _sword_effect = null!;

    public override Routine Move(Vector3 dir)
    {
        MainCameraController.instance.TweenBossFight(is_reverse: false);
        Hero.FightBoss(true);
        yield return base.Move(dir);
    }

    // The last duel may have been broken off with the sparks flying.
    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        _sword_effect.SetActive(false);
    }

    protected override void _SetAttackAnim() => Anim.SetState(ParryState);

    protected override Routine _CheckSwordDefeat(IDefeatable weapon)
    {
        Menus.InGame.HiddenTopUI();
        weapon.Collider!.Enabled = false;
        yield return Wait.Seconds(OpeningSeconds);

        Anim.SetAnimSpeed(0);
        SlowMode = eSlowMode.BossWeapon;
        yield return _WaitForTutorial();
        yield return _Announce(_tap_gauge!);

        float counter = EvenCounter;
        while (!CurrentWeapon.IsDefeated)
        {
            if (Item_Tutorial.IsPlaying)
                Anim.SetAnimSpeed(0);

            counter -= Clock.Delta * rate.Y;
            if (counter < 1)
            {
                counter += _TakeTap();
                if (counter < 0)
                {
                    _Strike();
                    _EndFightView();
                    yield break;
                }

                Co.Run(_tap_gauge!.SetFrontSliderValue(counter, is_immidiate: true));
            }

            if (counter >= 1)
            {
                CurrentWeapon.Collider!.Enabled = true;
                _CutForPlayer(CurrentWeapon, LevelCutNormal, dir: Vector3.Zero);
            }

            yield return null;
        }

        _CallOffAttack();
        _EndFightView();
        _Yield();
    }

    private Routine _Announce(Item_HPGauge gauge)
    {
        Transform meter = gauge.Transform.GetChild(MeterChild);
        gauge.SetActive(true);
        _sword_effect.SetActive(true);
        meter.SetActive(false);

        Tween[] tweens = TweenUtility.GetTweens(gauge.Transform);
        yield return TweenUtility.PlayWhileEnd(tweens, "slash_in");
        yield return Wait.Seconds(AnnouncementSeconds);
        yield return TweenUtility.PlayWhileEnd(tweens, "slash_out");
        meter.SetActive(true);
    }

    /// <summary>What this frame's tap adds to the gauge, if there was one. Auto play taps in every frame.</summary>
    private float _TakeTap()
    {
        if (!Input.PointerPressed && !DebugMenuInGame.IsAutoPlay)
            return 0;

        _ShakeCamera();
        return rate.X * Clock.Delta;
    }

    private void _EndFightView()
    {
        MainCameraController.instance.TweenBossFight(is_reverse: true);
        Hero.FightBoss(false);
        _tap_gauge.SetActive(false);
        _sword_effect.SetActive(false);
    }
}
