/// <summary>The game's front for advertisements.</summary>
public static class AdService
{
    public const string InterstitialPlacement = "KAVROIV";

    /// <summary>Once requested, the banner stays up.</summary>
    public static void ShowBanner() => Phone.Current.Ads.ShowBanner();

    public static void ShowInterstitial(Action<InterstitialStatus>? callback = null, string placement = InterstitialPlacement) =>
        Phone.Current.Ads.ShowInterstitial(placement, status => callback?.Invoke(status));

    /// <summary>One of the two actions runs, possibly before this returns: be ready for the outcome before calling.</summary>
    public static void ShowRewardedVideo(string position, Action success, Action? not_success = null, bool show_popup = false) =>
        Phone.Current.Ads.ShowRewardedVideo(position, show_popup, status =>
        {
            if (status == RewardedVideoStatus.Success)
                success();
            else if (status is not (RewardedVideoStatus.Shown or RewardedVideoStatus.Closed))
                not_success?.Invoke();
        });
}
