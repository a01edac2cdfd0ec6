/// <summary>How a screen has the player watch a video for a reward.</summary>
public static class RewardedVideo
{
    /// <summary>Requests the video and reports the click. One of the actions runs, possibly before this returns.</summary>
    public static void Request(string placement, Action success, Action? not_success = null)
    {
        AdService.ShowRewardedVideo(placement, success, not_success);
        AnalyticsService.LogAdClick(placement);
    }

    /// <summary>The other way: through the ads canvas, unless the debug menu pretends. Reports whether it was rewarded.</summary>
    public static Routine PlayOnCanvas(Action<bool> complete)
    {
        bool is_pretending = DebugMenuSystem.__dummy_ads_state == DebugMenuSystem.NoPlayback;
        if (!is_pretending)
            yield return Menus.Ads.Open(Menu_Ads.eAdsType.RewardedMovie);
        complete(is_pretending || Menus.Ads.IsGainReward());
    }
}
