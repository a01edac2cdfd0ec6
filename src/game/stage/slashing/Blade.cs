/*
 * Turns trigger contacts into cuts. After SetUp, a caller arms the blade through CanSlash and
 * moves it with SetTransform, while OnFrame eases the rotation towards the stored target.
 * OnTriggerStay picks the reaction by the touched object's tag: characters and slow objects go to
 * the Slasher, a failure part sets IsFailed.
 */
using MeshCutter;

/// <summary>A trigger volume that, while it is armed, cuts what it touches.</summary>
public class Blade : Component, ICleanable
{
    private const float TurnRate = 12;

    internal Slasher _slasher = null!;

    private Vector3 _direction;
    private Quaternion _target_rot = Quaternion.Identity;

    public bool CanSlash { get; set; }

    /// <summary>It has touched a failure part, and ignores everything until its next set-up.</summary>
    public bool IsFailed { get; private set; }

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        _slasher ??= Require<Slasher>();
        CanSlash = IsFailed = false;
        _slasher.SetUp();
    }

    public void TearDown()
    {
    }

    public void SetTransform(Vector3 pos, Vector3 forward, Vector3 dir)
    {
        Transform.Position = pos;
        _direction = dir;
        _target_rot = Quaternion.Look(forward, Vector3.Cross(forward, dir));
    }

    public void ReleaseSlashPause() => Co.Run(_slasher.ReleasePause());

    /// <summary>
    /// Subscribe after SetUp and again for each run, because the Slasher's own set-up clears OnCut.
    /// </summary>
    public void SetDefeatAction(Action<SceneObject[], CutterPlane?, IDefeatable> on_defeat) => _slasher.OnCut += on_defeat;

    protected override void OnFrame() =>
        Transform.Rotation = Maths.Slerp(Transform.Rotation, _target_rot, Maths.EaseRate(TurnRate, Clock.Delta));

    protected override void OnTriggerStay(Collider other)
    {
        if (!CanSlash || IsFailed)
            return;

        switch (other.Owner.Tag)
        {
            case Tags.Character:
                _Cut(other, other.Bounds.ClosestPoint(Transform.Position), Slasher.DuelPauseTime);
                break;
            case Tags.SlowObject:
                _Cut(other, other.Bounds.Center, ParticleEmitter.NoPause);
                break;
            // A part that is already defeated, or one touched while a tutorial pop-up shows,
            // matches no case and is ignored.
            case Tags.FailureObject
                when other.Transform.Parent?.Get<IDefeatable>() is { IsDefeated: false } whole && !Item_Tutorial.IsPlaying:
                whole.FailureReaction();
                IsFailed = true;
                break;
        }
    }

    /// <summary>
    /// The cross product gives a plane holding both stroke and facing: direction (1, 0, 0) with
    /// forward (0, 0, 1) yields the normal (0, -1, 0), a level cut.
    /// </summary>
    private void _Cut(Collider other, Vector3 hit_pos, float pause_time) => _slasher.Cut(
        other.Owner, hit_pos, Vector3.Cross(_direction, Transform.Forward), _direction, pause_time, is_ignore_gimmick: false);
}
