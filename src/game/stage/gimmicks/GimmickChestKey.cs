/// <summary>Gives the player a chest key.</summary>
public class GimmickChestKey : Component, IGimmick
{
    public eGimmickKind GimmickKind => eGimmickKind.ChestKey;

    public bool CanSlash(GimmickConditionsInfo info) => true;

    public Routine GimmickReaction() => Menus.InGame.AddKey(1);
}
