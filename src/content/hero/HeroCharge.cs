namespace Hairsplit.Content;

/// <summary>Has the hero run, instead of gliding on guard, for as long as the route carries it towards a parry.</summary>
internal sealed class HeroCharge : Component
{
    /// <summary>Metres per second.</summary>
    private const float LeastSpeed = 1;

    [NotCopied] private PlayerSkinAnimation? _animation;
    [NotCopied] private float _lastZ;

    protected override void OnEnable() => _lastZ = Transform.Position.Z;

    protected override void OnLateFrame()
    {
        float z = Transform.Position.Z;
        bool isRunning = z - _lastZ > LeastSpeed * Clock.Delta;
        _lastZ = z;

        // The worn character may change whenever the skin list is open.
        if (!_animation.IsAlive() || !_animation!.Transform.IsWithin(Transform))
            _animation = GetInChildren<PlayerSkinAnimation>();
        if (_animation is { State: (int)PlayerSkinAnimation.eState.Pose00, _animator: { } animator })
            animator.SetInteger(Repertoire.State, isRunning ? HeroMotions.ChargeState : _animation.State);
    }
}
