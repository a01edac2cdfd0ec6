/// <summary>The debug page that asks the ad service directly. Only the banner is wired up.</summary>
public sealed class DebugMenuBannerTest : DebugMenuBase
{
    public enum eItem
    {
        ShowInterstitial,
        ShowBanner,
        ShowMediation,
        ShowRewarded,
        /// <summary>
        /// Its value, 4, is the row count that Setup gets, so a new row has to go above it.
        /// </summary>
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawButton(eItem.ShowInterstitial, "ShowInterstitial");
        DrawButton(eItem.ShowBanner, "ShowBanner");
        DrawButton(eItem.ShowRewarded, "ShowRewarded");
        DrawButton(eItem.ShowMediation, "ShowMediation");
    }

    protected override void OnExecute()
    {
        if (!IsPressCenterButton(eItem.ShowBanner))
            return;

        // The impression is logged as soon as ShowBanner returns; no result of the call is looked
        // at.
        AdService.ShowBanner();
        AnalyticsService.LogBannerImpression();
    }
}
