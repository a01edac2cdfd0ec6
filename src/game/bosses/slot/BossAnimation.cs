/// <summary>The animation of a boss model.</summary>
public class BossAnimation : SkinAnimationBase
{
    /// <summary>The states that have names. "State" also takes values beyond them.</summary>
    public enum eState
    {
        None = -1,
        Idle,
        Ready,
        Shoot,
        Falter,
        Run,
        AttackSwordRight,
        AttackSwordRightPattern01,
        AttackSwordRightPattern02,
        AttackSwordLeft,
        Cutin00,
        Cutin01,
        AttackStab,
    }

    private static readonly string[] STATE_NAMES =
        [.. Enum.GetValues<eState>().Where(state => state != eState.None).Select(state => $"Base Layer.{state}")];

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        _SetUpAnimHashData(STATE_NAMES);
    }
}
