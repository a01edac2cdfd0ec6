// What the player wears: the swipe trail, the character and the weapon.
public partial class Player
{
    internal Transform _model_root = null!;

    private TrailRenderer? _trail_renderer;
    private SkinCharacterModel? _chara_model;

    public void SetActiveModel(bool is_activate) => _model_root.Owner.SetActive(is_activate);

    /// <summary>Shows the hero in its duelling pose, or hides it again.</summary>
    public void FightBoss(bool is_activate)
    {
        SetActiveModel(is_activate);
        // Needs a character from SetUpCharacter, as the model is used here without a null check.
        _chara_model!.Anim.SetState(
            (int)(is_activate ? PlayerSkinAnimation.eState.Pose00 : PlayerSkinAnimation.eState.ReadySword));
    }

    public void SetUpTrailEffect()
    {
        // The trail in use goes back first, so a call in mid-run, after a change of skin, never
        // holds two rentals.
        _ReturnTrail();
        _trail_renderer = Pooled.RentActive<TrailRenderer>(EquippedSkins.PoolName("Trail", eSkinType.SlashEffect));
        ExtendTrail.Reset(_trail_renderer);
    }

    public void SetUpCharacter()
    {
        _ReturnCharacter();
        _chara_model = Pooled.RentActive<SkinCharacterModel>(EquippedSkins.PoolName("Skin", eSkinType.Character));
        _chara_model.Transform.SetParent(_model_root, keepWorldPose: false);
        _chara_model.SetUp();
        // The weapon hangs on the character model, so a newly rented character has to be given one
        // again.
        SetUpWeapon();
    }

    public void SetUpWeapon()
    {
        // Without a character there is nothing to hold the weapon; SetUpCharacter calls this again
        // once there is one.
        if (_chara_model is null)
            return;

        Co.Run(_chara_model.Attachment.Attach(EquippedSkins.RentWeapon().ItemAttachment, SkinAttachment.eAttachMethod.Normal));
        ApplyModelMaterial();
    }

    public void ApplyModelMaterial()
    {
        if (_chara_model is null)
            return;

        _chara_model.ValidateMaterial(EquippedSkins.MaterialType(eSkinType.Character));
        // A hand that holds nothing, or something other than a SkinWeapon, is passed over.
        foreach (eAttachmentType hand in (eAttachmentType[])[eAttachmentType.RightHand, eAttachmentType.LeftHand])
            _chara_model.Attachment.GetAttachment(hand)?.Get<SkinWeapon>()?.ValidateMaterial(
                EquippedSkins.MaterialType(eSkinType.Weapon));
    }

    private void _ReturnTrail()
    {
        Pooled.Return(_trail_renderer);
        _trail_renderer = null;
    }

    private void _ReturnCharacter()
    {
        _chara_model?.TearDown();
        Pooled.Return(_chara_model);
        // Cleared because both the tear-down and the next SetUpCharacter come through here, and
        // the same model must not be returned twice.
        _chara_model = null;
    }
}
