/// <summary>The ads canvas: the backdrop behind the banner, and the request for it. Once shown, it never closes.</summary>
public sealed class Menu_Ads : MenuBase
{
    internal SceneObject _banner_bg = null!;
    internal bool _is_gain_reward;
    internal bool _is_playing_ads;

    public enum eAdsType
    {
        BannerSmall,
        RequestBannerLarge,
        InterstitialMovie,
        RewardedMovie,
        Max,
    }

    public static bool CheckNetworkEnable() => Phone.Current.Connectivity.HasNetwork;

    public Routine Open(eAdsType ads_type)
    {
        _is_playing_ads = false;
        _Open();
        if (DebugMenuAds.__is_skip)
            yield break;

        if (ads_type == eAdsType.BannerSmall)
        {
            _banner_bg.SetActive(true);
            AdService.ShowBanner();
            AnalyticsService.LogBannerImpression();
        }
        else if (ads_type == eAdsType.RewardedMovie)
        {
            _RequestReward();
        }
    }

    /// <summary>Hides only the backdrop: the canvas stays on, and so does the banner.</summary>
    public override Routine Close()
    {
        CloseBanner();
        yield break;
    }

    public void CloseBanner() => _banner_bg.SetActive(false);

    public bool IsGainReward() => _is_gain_reward;

    public bool IsOpenBannar() => false;

    internal Routine _WaitMovie()
    {
        yield break;
    }

    /// <summary>
    /// This canvas starts no video, so its request is never granted. Screens ask <see cref="AdService"/> instead.
    /// </summary>
    private void _RequestReward()
    {
        _is_gain_reward = false;
        if (!CheckNetworkEnable())
            return;

        SoundManager.SetVolume(SoundManager.eSoundType.BGM, 0);
        _AdsFinish(false);
        DebugMenuLog.Add("Menu_Ads::Open( RewardedMovie ) = " + (_is_gain_reward ? "success" : "failed"));
    }

    private void _AdsFinish(bool is_gain)
    {
        _is_gain_reward = is_gain;
        SoundManager.SetVolumeDefaultBGM();
        _is_playing_ads = false;
    }
}
