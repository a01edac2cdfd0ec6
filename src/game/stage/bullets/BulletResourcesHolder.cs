/// <summary>The current world's bullet templates, by bullet id.</summary>
public class BulletResourcesHolder : SingletonComponent<BulletResourcesHolder>
{
    public const string KindPath = "AssetBundles/InApp/Part/Bullet/Kind/Bullet";

    public const int KeyBulletId = 9;

    /// <summary>The bullets that are never turned into the key.</summary>
    public const int BarrierBulletId = 8, ShurikenBulletId = 44;

    /// <summary>Index 0 is always empty.</summary>
    public List<BulletBase?> BulletResourceList { get; private set; } = [];

    /// <summary>The template of a bullet kind number, whatever the world.</summary>
    public static BulletBase? GetIDBullet(int bullet_id) => ResourceStore.Load<BulletBase>($"{KindPath}{bullet_id:000}");

    public void ResisterWorldBullet(int worldID) => BulletResourceList =
    [
        null,
        .. MasterDataManager.Require<MasterData_WorldBulletTable>().worldBulletTable
            .Select(row => GetIDBullet(row.array_world_bullet[worldID])),
    ];

    public BulletBase? GetBullet(int id) => id < BulletResourceList.Count ? BulletResourceList[id] : null;

    public void Register(BulletBase bullet) => BulletResourceList.Add(bullet);

    public void UnRegister(BulletBase bullet) => BulletResourceList.Remove(bullet);
}
