/// <summary>A bag of paint: a stroke through its body bursts it over the screen.</summary>
public class BulletObstacleSplash : BulletBase
{
    internal Collider _failure_collider = null!;
    internal ParticleEmitter _failure_effect = null!;

    public override eBulletKind Kind => eBulletKind.ObstacleSplash;

    public override void SetUp(float speed, List<TweenDurationInfo>? tween_duration_list, BulletBase? group)
    {
        base.SetUp(speed, tween_duration_list, group);
        // Both ends of the bag switch this collider off, so each set-up switches it on.
        _failure_collider.Enabled = true;
    }

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        _failure_collider.Enabled = false;
        base._Defeat(info);
    }

    /// <summary>
    /// As an iterator it does nothing until it is run. The gimmick's reaction gets a routine of its
    /// own, so this one ends without waiting for it.
    /// </summary>
    protected override Routine _FailureReaction()
    {
        _failure_collider.Enabled = false;
        _failure_effect.Play(ParticleEmitter.NoPause, is_destroy: false);
        Co.Run(Require<IGimmick>().GimmickReaction());
        yield break;
    }
}
