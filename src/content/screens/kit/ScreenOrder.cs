namespace Hairsplit.Content;

/// <summary>Which screen lies over which, and which camera draws it.</summary>
public static class ScreenOrder
{
    /// <summary>Leaves room between neighbours for particles and other see-through things.</summary>
    private const int Step = 10;

    private const string FirstOnSystemCamera = "Canvas_Confetti";

    private static readonly string[] BackToFront =
    [
        "Canvas_FeverSlash",
        "Canvas_Damage",
        "Canvas_FinishHint",
        "Canvas_InGame",
        "Canvas_Duel",
        "Canvas_Tutorial",
        "Canvas_Title",
        "Canvas_SkinList",
        "Canvas_CharaSkinList",
        "Canvas_Gallery",
        "Canvas_BossCutin",
        "Canvas_Result",
        "Canvas_FillBox",
        "Canvas_WorldResult",
        "Canvas_WorldSelect",
        "Canvas_WorldReward",
        "Canvas_InGameShop",
        "Canvas_Chest",
        "Canvas_ChestKey",
        "Canvas_ComeBack",
        "Canvas_LoginBonus",
        "Canvas_AppReview",
        "Canvas_Ads",
        FirstOnSystemCamera,
        "Canvas_Coin",
        "Canvas_CoinEffect",
        "Canvas_Banner",
        "Canvas_Curtain",
        "Canvas_Loading",
        "Canvas_Logo",
        "Canvas_Fade",
        "Canvas_Video",
        "Canvas_Error",
    ];

    public static int Of(string screen) => Array.IndexOf(BackToFront, screen) is >= 0 and int index
        ? (index + 1) * Step
        : throw new ArgumentException($"\"{screen}\" has no place in the order of screens.", nameof(screen));

    public static bool IsOnSystemCamera(string screen) => Of(screen) >= Of(FirstOnSystemCamera);
}
