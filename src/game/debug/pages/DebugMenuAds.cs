/// <summary>The debug page that drives the ads canvas, or switches it off.</summary>
public sealed class DebugMenuAds : DebugMenuBase
{
    /// <summary>The ads canvas shows nothing.</summary>
    public static bool __is_skip;

    private Menu_Ads? _menu;
    private Routine? _routine;

    /// <summary>
    /// Read again at every step of the loops below, so a request started in one step ends the loop
    /// while its routine runs. A running request therefore hides every row but Skip and blocks a
    /// second one.
    /// </summary>
    private bool CanRequest => !__is_skip && !_routine.IsRun();

    public enum eItem
    {
        Skip,
        Banner,
        Rectangle,
        Close,
        Interstitial,
        Reward,
        Max,
    }

    protected override void OnCreate()
    {
        Setup(eItem.Max, Name);
        // Without a ResourcePack instance this stays null, and both OnDraw and OnExecute return
        // before touching a row.
        _menu = ResourcePack.instance?.Rent<Menu_Ads>("Canvas_Ads");
    }

    protected override void OnDraw()
    {
        if (_menu is null)
            return;

        DrawButton(eItem.Skip, $"Ads = {(__is_skip ? "Off" : "On")}");
        for (eItem item = eItem.Banner; CanRequest && item < eItem.Max; item++)
            DrawButton(item, item.ToString());
    }

    protected override void OnExecute()
    {
        if (_menu is null)
            return;

        // This comes before the loop so that the same pass already obeys the new value. The
        // in-game page's Auto Play row writes this flag too.
        Vary(eItem.Skip, ref __is_skip);
        for (eItem item = eItem.Banner; CanRequest && item < eItem.Max; item++)
        {
            if (IsPressCenterButton(item))
                _routine = Co.Run(_Request(_menu, item));
        }
    }

    /// <summary>
    /// Close has no arm of its own and reaches menu.Close() through the default, as would a new
    /// item without an arm.
    /// </summary>
    private static Routine _Request(Menu_Ads menu, eItem item) => item switch
    {
        eItem.Banner => menu.Open(Menu_Ads.eAdsType.BannerSmall),
        eItem.Rectangle => menu.Open(Menu_Ads.eAdsType.RequestBannerLarge),
        eItem.Interstitial => menu.Open(Menu_Ads.eAdsType.InterstitialMovie),
        eItem.Reward => menu.Open(Menu_Ads.eAdsType.RewardedMovie),
        _ => menu.Close(),
    };
}
