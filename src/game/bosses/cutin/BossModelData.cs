/// <summary>What the cut-in needs to know of each boss stage.</summary>
public class BossModelData : Asset
{
    public class ModelInfo
    {
        /// <summary>The stage's position in the stage table, not its row's id.</summary>
        public int stagePosition;

        public BossCore.eWeaponKind weaponKind;
        public eBossModelType modelType;
        public List<string> itemNames = [];
    }

    public const string Path = "AssetBundles/InApp/Parameter/BossData";

    public List<ModelInfo> modelDatas = [];
}
