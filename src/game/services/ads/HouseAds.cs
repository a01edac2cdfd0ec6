/// <summary>
/// The desktop's advertisements, all our own: a strip with a play tip, a short card for a video, and no interstitial.
/// </summary>
internal sealed class HouseAds : IAdProvider
{
    private readonly HashSet<MenuBase> _initialized = [];

    public void ShowBanner() => Rent<Menu_Banner>("Canvas_Banner").ShowNextTip();

    public void ShowInterstitial(string placement, Action<InterstitialStatus> report) => report(InterstitialStatus.Failed);

    public void ShowRewardedVideo(string position, bool showPopup, Action<RewardedVideoStatus> report)
    {
        Menu_Video card = Rent<Menu_Video>("Canvas_Video");
        if (card.isOpen)
            report(RewardedVideoStatus.NotReady);
        else
            Co.Run(card.Play(report));
    }

    /// <summary>The main part knows nothing of these two screens, so they are initialised on first use.</summary>
    private T Rent<T>(string name) where T : MenuBase
    {
        T menu = Pooled.Rent<T>(name);
        if (_initialized.Add(menu))
            Co.Run(menu.Initialize());
        return menu;
    }
}
