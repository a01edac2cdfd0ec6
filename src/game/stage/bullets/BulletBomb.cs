/// <summary>A bomb: its fuse is what to cut, and a stroke through its body sets it off.</summary>
public class BulletBomb : BulletBase
{
    private const float PieceMass = 0.6f;
    private const float BlastForce = 2.8f;
    private const float BlastRadius = 3;
    private const float PieceSeconds = 1.5f;

    internal Collider _failure_collider = null!;
    internal SceneObject _fire_effect_obj = null!;

    public override eBulletKind Kind => eBulletKind.Bomb;

    public override void SetUp(float speed, List<TweenDurationInfo>? tween_duration_list, BulletBase? group)
    {
        base.SetUp(speed, tween_duration_list, group);
        _failure_collider.Enabled = true;
        _fire_effect_obj.SetActive(true);
        // The base has just picked a kind from the gimmick, so this choice must come after it:
        // with bombDefeatNum at 0 the hint is Bomb, from 1 on it is Bomb2.
        _tutorial_kind = Save.bombDefeatNum > 0
            ? Item_Tutorial.eTutorialKind.Bomb2
            : Item_Tutorial.eTutorialKind.Bomb;
    }

    protected override void _ReleaseSlow()
    {
        base._ReleaseSlow();
        if (_is_defeated)
            _Halt();
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        // The base defeat isn't called, so the tutorial is completed here as well. A null info
        // simply yields no pieces.
        _Disarm();
        foreach (SceneObject piece in info?.cutObjects ?? [])
        {
            _MakeSolid(piece, PieceMass, has_gravity: true)
                .AddExplosion(BlastForce, _collider!.Bounds.Center, BlastRadius, 0, ForceKind.Impulse);
            piece.Transform.Root.Owner.Destroy(PieceSeconds);
        }

        _defeat_effect?.Play(ParticleEmitter.NoPause, is_destroy: false);
        _CompleteTutorial();
        Tally.Add(ref Save.bombDefeatNum);
    }

    protected override Routine _FailureReaction()
    {
        // This method isn't an iterator, so the bomb is disarmed at the call itself, before the
        // returned effect routine takes a step.
        _Disarm();
        return ParticleEmitter.PlayEffect("EffectExplosion00", Transform.Position);
    }

    /// <summary>
    /// Shared by both ends of a bomb. SetUp turns the body's collider and the fire back on.
    /// </summary>
    private void _Disarm()
    {
        _SwitchOff();
        _Halt();
        _failure_collider.Enabled = false;
        _fire_effect_obj.SetActive(false);
    }
}
