namespace Hairsplit.Content;

/// <summary>
/// On the attack volume: has the boss swing as the volume is let fly, although its animator's speed is 0 by then.
/// </summary>
internal sealed class BossBlow : Component
{
    protected override void OnEnable()
    {
        BossAnimation animation = GetInParents<BossController>()!._boss_anim!;
        animation._animator!.Play(BossMotions.BlowOf(animation.State));
        SoundManager.PlaySE(GameConstant.eSE.Swing);
    }
}
