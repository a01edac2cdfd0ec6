namespace Hairsplit.Content;

/// <summary>The table of contents: everything that the game can ask for by name is made known here.</summary>
public static class GameContent
{
    /// <summary>Fills the running world's resource store. Nothing is built until it is asked for.</summary>
    public static void Install()
    {
        ResourceStore.RegisterEmbeddedFiles(typeof(GameContent).Assembly, "resources/");
        CollisionRules.Install();
        MasterDataManager.contentCheck = WeaponRows.Faults;
        Materials.Register();
        SoundEffects.Register();
        Words.Register();
        BootScreens.Register();
        BulletTemplates.Register();
        Gunner.Register();
        Bosses.Register();
        Stages.Register();
        PlayEffects.Register();
        Exhibit.Register();
        Scene.Register(FirstScene.Name, FirstScene.Build);
        Scene.Register(ResourceScene.Name, ResourceScene.Build);
        DebugScenes.Register();
    }

    /// <summary>Speeds up the first reading of settings, tables and the record. It needs no world, nor its thread.</summary>
    public static void PrepareData() => FieldJson.Prepare(
    [
        typeof(GameSettings), typeof(SystemSaveData),
        .. typeof(SystemSaveData).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MasterData_Base)) && !type.IsAbstract),
    ]);

    /// <summary>Installs the content and loads the first scene. The game boots from the next frame on.</summary>
    public static void Start()
    {
        Install();
        Scene.Load(FirstScene.Name);
        new Template(nameof(BootCurtain), BootScreens.Curtain).Instantiate();
    }
}
