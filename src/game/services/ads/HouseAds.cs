/// <summary>The desktop's advertisements, all of them our own.</summary>
internal sealed class HouseAds : IAdProvider
{
    public void ShowBanner()
    {
    }

    public void ShowInterstitial(string placement, Action<InterstitialStatus> report) => report(InterstitialStatus.Failed);

    public void ShowRewardedVideo(string position, bool showPopup, Action<RewardedVideoStatus> report) =>
        report(RewardedVideoStatus.NotReady);
}
