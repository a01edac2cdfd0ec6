/// <summary>The place of the boss in a boss stage, through which alone the stage talks to it.</summary>
public class BossCore : Component
{
    public enum eWeaponKind
    {
        Sword,
        Hammer,
        Chainsaw,
        TwoSword,
        Max,
    }

    public enum eAttackSwordPattern
    {
        Pattern00,
        Pattern01,
        Pattern02,
        Max,
    }

    /// <summary>Materials that take the place of a model's own, unless there are none.</summary>
    public class MaterialData
    {
        public Material[] mats = [];
    }

    /// <summary>What a stage says about its boss.</summary>
    public class Data
    {
        private const int WorldCount = 7;

        public eBossKind bossKind;

        /// <summary>For the record only: the model is that of the world being played.</summary>
        public eBossModelType modelType;

        public eWeaponKind weaponKind;
        public eAttackSwordPattern attackSwordPattern;

        /// <summary>By world id.</summary>
        public MaterialData[] matDatas = [.. Enumerable.Range(0, WorldCount).Select(_ => new MaterialData())];

        public Item_HPGauge hpGauge = null!;
        public Item_HPGauge tapGauge = null!;

        /// <summary>Where, in the boss's own space, the player sets off its charge and its attack.</summary>
        public ParamTransform moveSenderPoint = new(), attackSenderPoint = new();

        public BossDataSettings? bossData;
    }

    internal Transform _boss_root = null!;
    internal Data _data = new();

    /// <summary>A stand-in for the boss that a template may carry for authoring.</summary>
    internal SceneObject? _temp_model;

    internal BossController? _ctrl;

    public bool IsDead => _ctrl is { IsDead: true };
    public Transform? BossPoint => _ctrl?.Transform;

    public void SetUp()
    {
        _temp_model?.Destroy();
        _temp_model = null;

        _ctrl = Pooled.RentActive<BossController>($"Boss{(int)_data.bossKind:00}");
        _ctrl.Transform.SetParent(_boss_root, keepWorldPose: false);
        _ctrl.SetUp(_data);
    }

    public void TearDown()
    {
        _ctrl?.TearDown();
        Pooled.ReturnAndReset(_ctrl);
        _ctrl = null;
    }

    /// <summary>Gives the boss the model of the current world.</summary>
    public void SetUpModel() => _ctrl?.SetUpModel(_data);

    public Routine ShootReadyReaction()
    {
        yield return _ctrl?.ShootReadyReaction();
    }

    public Routine ShootReaction(int difficulty_level)
    {
        yield return _ctrl?.ShootReaction(difficulty_level);
    }
}
