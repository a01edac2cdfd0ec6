/// <summary>The look of one boss: its body, its gun and a weapon set for every kind of duel.</summary>
public class BossModel : Component
{
    public enum eParts
    {
        Body,
        HandPoint,
        Gun,
        Sword,
        Max,
    }

    public class WeaponInfo
    {
        /// <summary>In the order in which the boss swings them.</summary>
        public CommonDefeatObject[] weapons = [];
    }

    /// <summary>The names of the children that are the parts, in the order of <see cref="eParts"/>.</summary>
    private static readonly string[] PartNames = ["body", "HandPoint", "BossGun", "SwordPoint"];

    internal Transform[] _parts = new Transform[(int)eParts.Max];
    internal Gun _gun = null!;
    internal WeaponInfo[] _weapon_infos = [.. Enumerable.Range(0, (int)BossCore.eWeaponKind.Max).Select(_ => new WeaponInfo())];
    internal SkinnedRenderer _renderer = null!;
    internal SkinAttachment _attachment = null!;
    internal BossAnimation _anim = null!;

    public Gun gun => _gun;
    public SkinnedRenderer skinRenderer => _renderer;
    public SkinAttachment attachment => _attachment;
    public BossAnimation Anim => _anim;

    /// <summary>Each world has one model for its boss stage, and one for its middle boss.</summary>
    public static string PoolName(int world_id, eStageType stage_type) =>
        $"BossModel_{world_id:00}_{(stage_type == eStageType.Boss ? "01" : "00")}";

    public Transform GetParts(eParts parts) => _parts[(int)parts];

    public CommonDefeatObject[] GetWeapon(BossCore.eWeaponKind kind) => _weapon_infos[(int)kind].weapons;

    /// <summary>Makes the body and every weapon whole again, and puts the weapons away.</summary>
    public void SetUp()
    {
        foreach (CommonDefeatObject weapon in _weapon_infos.SelectMany(info => info.weapons))
        {
            Cleaner.instance.SetUp(weapon);
            weapon.Owner.SetLayerchildren((int)GameSettings.eLayer.CutObject);
            weapon.SetActive(false);
        }

        _renderer.Enabled = true;
    }

    protected override void Reset()
    {
        _parts = new Transform[(int)eParts.Max];
        foreach (Transform child in GetAllInChildren<Transform>(includeInactive: true))
        {
            if (Array.IndexOf(PartNames, child.Name) is >= 0 and int part)
                _parts[part] = child;
            else if (child.Name == "Gun")
                _gun = child.Require<Gun>();
        }

        _renderer = GetParts(eParts.Body).Require<SkinnedRenderer>();
        _attachment = Require<SkinAttachment>();
    }
}
