/// <summary>The animation of the sword that is drawn and sheathed before the player's eyes.</summary>
public class SwordAnimation : SkinAnimationBase
{
    public enum eState
    {
        None = -1,
        Idle,
        DrawnSword,
        PutSword,
    }

    private static readonly string[] StateNames =
        ["Base Sword Layer.Idle", "Base Sword Layer.DrawnSword", "Base Sword Layer.PutSword"];

    protected override void _SetUp(Cleaner.SetUpInfo? info)
    {
        base._SetUp(info);
        _SetUpAnimHashData(StateNames);
    }
}
