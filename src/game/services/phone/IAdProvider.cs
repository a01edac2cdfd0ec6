/// <summary>Whoever shows the advertisements. Reports arrive on the main thread, possibly before the request returns.</summary>
public interface IAdProvider
{
    void ShowBanner();

    void ShowInterstitial(string placement, Action<InterstitialStatus> report);

    /// <summary>Reports exactly one outcome, and may also report that the video was shown and closed.</summary>
    void ShowRewardedVideo(string position, bool showPopup, Action<RewardedVideoStatus> report);
}
