using System.Collections;

/// <summary>Readies every screen and opens the title. From then on the screens drive the game.</summary>
public sealed class Part_Main : PartBase
{
    private static SaveData_World WorldRecord => Save.world;

    /// <summary>The world of the stage at that position of the stage table.</summary>
    public static int GetWorldIdAt(int position) =>
        MasterDataManager.Require<MasterData_StageTable>().FindAt(position)?.WorldId ?? 0;

    /// <summary>Gives a record that has no world yet the world of its stage. The first world's bit marks that as done.</summary>
    public static void SetupSaveWorldData()
    {
        if (WorldRecord.IsWorldSelectFlag(0))
            return;

        WorldRecord.SetWorldId(GetWorldIdAt(Save.stage));
        WorldRecord.SetWorldSelectFlag(0, true);
        WorldRecord.LotteryNextWorld();
    }

    public static void RegisterWorldResources() => BulletResourcesHolder.instance.ResisterWorldBullet(WorldRecord.currentWorldId);

    public override void Initialize()
    {
    }

    public override Routine Setup(Hashtable? arguments)
    {
        AndroidVibration.Initialize();
        foreach (string pool in BootScreens())
            yield return Pooled.Rent<MenuBase>(pool).Initialize();

        var gallery = Menus.Gallery;
        yield return gallery.Initialize();
        var skin_list = Pooled.Rent<Menu_SkinList>("Canvas_SkinList");
        yield return skin_list.Initialize();
        var chara_skin_list = Pooled.Rent<Menu_SkinList>("Canvas_CharaSkinList");
        yield return chara_skin_list.Initialize();
        Menu_Title title = Menus.Title;
        yield return title.Initialize();

        _RegisterSubMenu(eSubMenuKind.Home, title.OpenSubMenu, title.CloseSubMenu);
        _RegisterSubMenu(eSubMenuKind.Skin, skin_list.OpenSubMenu, skin_list.CloseSubMenu);
        _RegisterSubMenu(eSubMenuKind.CharaSkin, chara_skin_list.OpenSubMenu, chara_skin_list.CloseSubMenu);
        _RegisterSubMenu(eSubMenuKind.Gallery, gallery.Open, gallery.Close);

        SetupSaveWorldData();
        RegisterWorldResources();
        yield return title.Open(is_first: true);
        BootWatch.End();
        Co.Run(Execute());
    }

    public override Routine Execute()
    {
        yield break;
    }

    public override Routine OnTerminate()
    {
        yield break;
    }

    /// <summary>
    /// The screens that their pools mark for the boot, in the order of the pools, which is the screens' own from back to
    /// front. They are all ready before the home screens, whose initialisation and opening look to them.
    /// </summary>
    private static IEnumerable<string> BootScreens() =>
        from pool in ResourcePack.instance._resource_table
        where pool is { is_initialised_at_boot: true, template: not null }
        select pool.template!.Name;

    private static void _RegisterSubMenu(eSubMenuKind kind, Func<Routine> open, Func<Routine> close)
    {
        SubMenuController.instance.RegisterOpenAction(kind, open);
        SubMenuController.instance.RegisterCloseAction(kind, close);
    }
}
