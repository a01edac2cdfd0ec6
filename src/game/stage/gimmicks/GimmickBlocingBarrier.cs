/// <summary>A barrier that turns every stroke away and is never defeated.</summary>
public class GimmickBlocingBarrier : Component, IGimmick, IDefeatable
{
    public eGimmickKind GimmickKind => eGimmickKind.BlockingBarrier;
    public bool IsDefeated => false;
    public bool IsDefeatObject => true;
    public Collider? Collider => null;

    // The slasher has to take the stroke up, so that the gimmick can refuse it with a miss.
    bool IDefeatable.CanSlash
    {
        get => true;
        set { }
    }

    public bool CanSlash(GimmickConditionsInfo info) => false;

    public void Defeat(DefeatObjectInfo? info)
    {
    }

    public void DefeatReaction(DefeatObjectInfo info)
    {
    }

    public void FailureReaction()
    {
    }
}
