/// <summary>An exhibit of the gallery: a character or a weapon on its pedestal, gray until it is owned.</summary>
/// <remarks>"Top" here means an ordinary exhibit; it is a page's head that has the "normal" camera point and collider.</remarks>
public sealed class GallerySkin : Component
{
    internal Pedestal _pedestal = null!;

    /// <summary>Carries the model, of either kind.</summary>
    internal Transform _weapon_root = null!;

    internal Transform _character_root = null!;
    internal Transform _normal_camera_point = null!;
    internal Transform _top_camera_point = null!;
    internal Collider _normal_collider = null!;
    internal Collider _top_collider = null!;
    internal Transform _weapon_effect_position = null!;
    internal Transform _character_effect_position = null!;

    /// <summary>Shown while the model is gold.</summary>
    internal SceneObject _gleam = null!;

    internal SkinBase _skin = null!;

    private Transform _camera_point = null!;
    private eSkinType _type = eSkinType.Max;
    private bool _is_lock;
    private bool _is_gold;
    private int _master_id = GameConstant.INVALID;

    public Transform camera_point => _camera_point;

    /// <summary>Its cage holds: it can't be unlocked yet.</summary>
    public bool is_lock => _is_lock;

    public bool is_gold => _is_gold;
    public int master_id => _master_id;
    public bool IsOpen => Entry.isOpen;

    public Vector3 effect_position =>
        (_type == eSkinType.Character ? _character_effect_position : _weapon_effect_position).Position;

    private SaveData_Skin Entry => Save.FindSkin(_master_id);

    public static void AdjustSkinTransForm(Transform transform, Vector3 pos, Vector3 angle, float scale) =>
        (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) = (pos, angle, new Vector3(scale));

    public void Setup(int master_id, bool is_top, Vector3 pos, Vector3 angle, float scale)
    {
        MasterData_Skin.Skin row = MasterDataManager.Require<MasterData_Skin>().Require(master_id);
        (_master_id, _type) = (master_id, row.SkinType);
        _camera_point = is_top ? _top_camera_point : _normal_camera_point;
        _is_lock = Save.IsSkinLockByGallery(master_id);
        _pedestal.Setup();
        _pedestal.SetState(_type, hide_lock: is_top, _is_lock);
        CreateSkinModel(_type, row.resource_id);
        UpdateCollider(is_top);

        _skin.Transform.SetParent(_weapon_root);
        AdjustSkinTransForm(_skin.Transform, pos, angle, scale);
        _skin.SetActive(true);
    }

    public void CreateSkinModel(eSkinType type, int resource_id)
    {
        _skin = type switch
        {
            eSkinType.Character => Pooled.Rent<SkinCharacterModel>($"Skin{resource_id:00}"),
            eSkinType.Weapon => Pooled.Rent<SkinWeapon>($"SkinWeapon{resource_id:00}"),
            _ => throw new InvalidOperationException($"Skin {_master_id} is a {type}, which the gallery can't exhibit."),
        };
        (_skin as SkinCharacterModel)?.SetUp();
    }

    public void UpdateCollider(bool is_top) => (_top_collider.Enabled, _normal_collider.Enabled) = (is_top, !is_top);

    /// <summary>Gives the model the look and the pose that go with its entry in the record.</summary>
    public void UpdateSkinModel(bool play_effect)
    {
        if (!IsOpen)
            _Show(SkinBase.eMaterialType.Gray);
        else if (Entry.isGold)
            ChangeGold(play_effect);
        else
            ChangeRegular();

        // An owned skin is never caged, even if it was won elsewhere before the rest of its page.
        _is_lock &= !IsOpen;
        if (_skin is SkinCharacterModel { Anim: var anim })
        {
            // Like every figure it slows with the stage, and a run may have ended in slow motion.
            anim.SetAnimSpeed(1);
            anim.Play((int)(IsOpen ? PlayerSkinAnimation.eState.Idle01 : PlayerSkinAnimation.eState.Pose00));
        }
    }

    public void ChangeGold(bool playe_effect)
    {
        _Show(SkinBase.eMaterialType.Gold);
        if (playe_effect)
            Co.Run(PlayBrigthEffect());
    }

    public void ChangeRegular() => _Show(SkinBase.eMaterialType.Default);

    public void SetParent(Transform parent) => Transform.SetParent(parent);

    public void SetLocalTransform(Vector3 position, Quaternion rotation) =>
        (Transform.LocalPosition, Transform.LocalRotation) = (position, rotation);

    public Routine BreakLock()
    {
        if (!_is_lock)
            yield break;

        _is_lock = false;
        _pedestal.SetBreakLock();
    }

    public Routine ReleaseLock(bool is_immidiate) => _pedestal.ReleaseLock(is_play_effect: !is_immidiate);

    public Routine PlayBrigthEffect() => _pedestal.PlayBrigthEffect(effect_position);

    public Routine OnClickSkin()
    {
        yield break;
    }

    private void _Show(SkinBase.eMaterialType material)
    {
        _is_gold = material == SkinBase.eMaterialType.Gold;
        _skin.ValidateMaterial(material);
        _gleam.SetActive(_is_gold);
    }
}
