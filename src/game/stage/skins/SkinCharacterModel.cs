/// <summary>A character's body, with its animation and the bones that hold items.</summary>
public class SkinCharacterModel : SkinBase
{
    internal PlayerSkinAnimation _anim = null!;
    internal SkinAttachment _attachment = null!;

    public PlayerSkinAnimation Anim => _anim;
    public SkinAttachment Attachment => _attachment;

    public void SetUp() => Cleaner.instance.SetUp(_anim);

    /// <summary>Readies the model for the pool, and sends what it holds there too.</summary>
    public void TearDown()
    {
        Transform.SetParent(null, keepWorldPose: false);
        Transform.ResetTransform();
        _attachment.AllDetach(is_resource_pack: true);
        ValidateMaterial(eMaterialType.Default);
    }
}
