/// <summary>The animation of a character skin.</summary>
public class PlayerSkinAnimation : SkinAnimationBase
{
    public enum eState
    {
        None = -1,
        ReadySword,
        Pose00,
        Idle00,
        Idle01,
    }

    /// <summary>
    /// Entry i belongs to the enum value i, so Idle00, which is 2, reaches "Base Layer.Idle00";
    /// None, at -1, has no entry and must not index it.
    /// </summary>
    private static readonly string[] StateNames =
        ["Base Layer.SwordReady", "Base Layer.Pose00", "Base Layer.Idle00", "Base Layer.Idle01"];

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        _SetUpAnimHashData(StateNames);
    }
}
