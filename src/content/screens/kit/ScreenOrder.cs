namespace Hairsplit.Content;

/// <summary>
/// Every screen, back to front: which lies over which and which camera draws it. A screen that is a pool of its own is
/// declared here and nowhere else, with its builder: its line gives the pool its name and tells the boot to initialise it.
/// The others are parts of another pool, or come from the boot's bundle.
/// </summary>
public static class ScreenOrder
{
    /// <summary>Leaves room between neighbours for particles and other see-through things.</summary>
    private const int Step = 10;

    private const string FirstOnSystemCamera = "Canvas_Confetti";

    private static readonly Screen[] BackToFront =
    [
        Part("Canvas_FeverSlash"),
        Part("Canvas_Damage"),
        Part("Canvas_FinishHint"),
        Booted("Canvas_InGame", InGameScreens.Build),
        Part("Canvas_Duel"),
        Part("Canvas_Tutorial"),
        Own("Canvas_Title", TitleScreen.Build),
        Own("Canvas_SkinList", SkinListScreens.Effects),
        Own("Canvas_CharaSkinList", SkinListScreens.Heroes),
        Part("Canvas_Gallery"),
        Booted("Canvas_BossCutin", CutinScreen.Canvas),
        Booted("Canvas_Result", ResultScreen.Build),
        Booted("Canvas_FillBox", FillBoxScreen.Build),
        Booted("Canvas_WorldResult", WorldScreens.Backdrop),
        Booted("Canvas_WorldSelect", WorldScreens.Choice),
        Booted("Canvas_WorldReward", WorldScreens.Rewards),
        Booted("Canvas_InGameShop", ShopScreen.Build),
        Booted("Canvas_Chest", ChestScreen.Build),
        Booted("Canvas_ChestKey", CoinScreens.Keys),
        Booted("Canvas_ComeBack", DailyScreens.ComeBack),
        Booted("Canvas_LoginBonus", DailyScreens.LoginBonus),
        Booted("Canvas_AppReview", ServiceScreens.ReviewPrompt),
        Booted("Canvas_Ads", ServiceScreens.Backdrop),
        Own(FirstOnSystemCamera, ConfettiScreen.Build),
        Booted("Canvas_Coin", CoinScreens.Counter),
        Booted("Canvas_CoinEffect", CoinScreens.FlyingCoins),
        Own("Canvas_Banner", ServiceScreens.Banner),
        Part("Canvas_Curtain"),
        Part("Canvas_Loading"),
        Part("Canvas_Logo"),
        Part("Canvas_Fade"),
        Own("Canvas_Video", ServiceScreens.VideoCard),
        Part("Canvas_Error"),
    ];

    /// <summary>The screens that are pools of their own, for the scene "resource".</summary>
    public static IEnumerable<Pool> Pools =>
        from screen in BackToFront
        where screen.Build is not null
        select Pool.Screen(screen.Name, () => Place(screen.Build!(), screen.Name)) with
        {
            IsInitialisedAtBoot = screen.IsInitialisedAtBoot,
        };

    public static int Of(string screen) => Array.FindIndex(BackToFront, each => each.Name == screen) is >= 0 and int index
        ? (index + 1) * Step
        : throw new ArgumentException($"\"{screen}\" has no place in the order of screens.", nameof(screen));

    public static bool IsOnSystemCamera(string screen) => Of(screen) >= Of(FirstOnSystemCamera);

    /// <summary>Gives a screen its name, its depth and its camera.</summary>
    internal static SceneObject Place(SceneObject screen, string name)
    {
        bool isOnSystemCamera = IsOnSystemCamera(name);
        screen.Require<Canvas>().SortOrder = Of(name);
        screen.Get<MenuBase>()?._camera_name = isOnSystemCamera ? CameraHolder.SystemCamera : CameraHolder.UICamera;
        return screen.Named(name).OnLayer(isOnSystemCamera ? GameSettings.eLayer.System : GameSettings.eLayer.UI);
    }

    /// <summary>A pool of its own, which the boot initialises.</summary>
    private static Screen Booted(string name, Func<SceneObject> build) => new(name, build, IsInitialisedAtBoot: true);

    /// <summary>A pool of its own, which those that show it initialise: home screens, confetti, banner, video.</summary>
    private static Screen Own(string name, Func<SceneObject> build) => new(name, build, IsInitialisedAtBoot: false);

    /// <summary>A canvas within another pool, or from the boot's bundle.</summary>
    private static Screen Part(string name) => new(name, Build: null, IsInitialisedAtBoot: false);

    private sealed record Screen(string Name, Func<SceneObject>? Build, bool IsInitialisedAtBoot);
}
