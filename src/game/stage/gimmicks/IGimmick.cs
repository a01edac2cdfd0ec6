/// <summary>A rule on a bullet that changes how it may be slashed, or what happens when it is.</summary>
public interface IGimmick
{
    eGimmickKind GimmickKind { get; }

    bool CanSlash(GimmickConditionsInfo info);

    /// <summary>Runs when the carrying bullet is defeated.</summary>
    Routine GimmickReaction()
    {
        yield break;
    }
}
