using System.Collections;

/// <summary>The boot: it loads everything behind the loading screen and hands over to the main part.</summary>
public sealed class Part_Logo : PartBase
{
    public const string LoadingBundle = "AssetBundles/InApp/Part/Loading";

    private const string LoadingScreen = "Canvas_Loading";
    private const string NoticeDialog = "Canvas_Error";
    private const string SoundBundle = "AssetBundles/InApp/Sound";

    /// <summary>The player is waiting, so the boot's two fades are brisk. The title restores the usual length.</summary>
    private const float FadeSeconds = 0.18f;

    private bool _is_finished_loading;
    private Menu_Loading? _menu_loading;

    public override void Initialize()
    {
        BootWatch.Begin();
        Input.MultiTouch = false;
    }

    public override Routine Setup(Hashtable? arguments)
    {
        MessageManager.language = MessageManager.eLanguage.JP;
        MessageManager.LoadAll();
        using (var loader = BundleLoader.Create(LoadingBundle))
        {
            yield return MenuManager.instance.Load(loader, LoadingScreen, menuRoot);
            _menu_loading = MenuManager.instance.Get<Menu_Loading>(LoadingScreen);
            if (_menu_loading is not null)
                yield return _menu_loading.Initialize();

            // Not under the boot's own screens, which go with it: the notices may come at any time.
            yield return MenuManager.instance.Load(loader, NoticeDialog);
            if (MenuManager.instance.TryGet(NoticeDialog, out Menu_Error? dialog))
                yield return dialog.Initialize();
        }

        if (SaveDataHolder.TakeSaveFolder() == SaveFolderLock.Ownership.Refused)
        {
            Co.Run(_QuitForTheOtherCopy());
            yield break;
        }

        Co.Run(_ResourceLoad());
        Co.Run(Execute());
    }

    /// <summary>Asks for the main part at once. It is <see cref="OnTerminate"/> that holds it back until all is loaded.</summary>
    public override Routine Execute()
    {
        while (PartManager.instance.isTransiting)
            yield return null;
        PartManager.instance.RequestTransition(PartDefinitions.ePart.Main);
    }

    public override Routine OnTerminate()
    {
        while (!_is_finished_loading)
            yield return null;
        yield return SaveDataHolder.SystemLoad();

        while (_menu_loading is { IsLoadCompleted: false })
            yield return null;
        FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)?.duration = FadeSeconds;
        yield return FadeManager.instance.FadeStart();

        while (MessageManager.isLoading)
            yield return null;
        _menu_loading = null;
    }

    /// <summary>
    /// Another copy of the game has the save folder, or may have it, since its lock can't be taken: this one says so, and goes
    /// without writing a thing.
    /// </summary>
    private static Routine _QuitForTheOtherCopy()
    {
        Log.Warning($"{SaveDataHolder.SaveFolderHindrance} This copy quits without saving.");
        yield return Menu_Error.Tell(Menu_Error.eNotice.AlreadyRunning);
        World.Current.IsQuitRequested = true;
    }

    private Routine _ResourceLoad()
    {
        Co.Run(_menu_loading?.Open());
        Co.Run(MasterDataManager.LoadAll());
        while (!SoundManager.isInitialized)
            yield return null;

        yield return Wait.Routine(Scene.RequestLoad("resource"));
        yield return MasterDataManager.waitLoading;
        if (MasterDataManager.firstFailure is { } failure)
        {
            BootWatch.Fail(failure);
            yield break;
        }

        yield return SoundManager.LoadSound(SoundBundle);
        _is_finished_loading = true;
        _menu_loading?.LoadCompleate();
    }
}
