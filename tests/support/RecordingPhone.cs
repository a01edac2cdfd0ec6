/*
 * Puts itself in place of five services of the current phone as it is constructed, so that calls
 * made through them land in lists which a test can read. Ads call back before the call returns, so
 * no test has to wait or step for their outcome. What a test wants answered must therefore be set
 * before the game asks.
 */
namespace Hairsplit.Tests;

/// <summary>Takes the place of the running world's phone services, and notes what is asked of them.</summary>
public sealed class RecordingPhone : IVibrator, INotifications, IConnectivity, IAnalytics, IAdProvider
{
    /// <summary>
    /// Given out as the default amplitude, so a one-shot pulse that passes it on is noted with -1,
    /// while a plain pulse has null.
    /// </summary>
    public const int DeviceAmplitude = -1;

    public RecordingPhone()
    {
        Phone phone = Phone.Current;
        (phone.Platform, phone.AndroidApiLevel) = (Phone.ePlatform.Android, 30);
        (phone.Vibrator, phone.Notifications, phone.Connectivity, phone.Analytics, phone.Ads) = (this, this, this, this, this);
        // Comes last, when the platform, the API level and this vibrator are already in place.
        AndroidVibration.Initialize();
    }

    /// <summary>A plain pulse has no amplitude.</summary>
    public List<(long Milliseconds, int? Amplitude)> Pulses { get; } = [];

    public List<INotifications.Channel> Channels { get; } = [];
    public List<INotifications.Notification> Scheduled { get; } = [];

    /// <summary>Each as "sort/type/position".</summary>
    public List<string> Events { get; } = [];

    /// <summary>Each as "banner", "interstitial placement" or "video position".</summary>
    public List<string> Ads { get; } = [];

    /// <summary>What every rewarded video reports, at once.</summary>
    public RewardedVideoStatus VideoOutcome { get; set; } = RewardedVideoStatus.Success;

    public bool HasNetwork { get; set; } = true;

    int IVibrator.DefaultAmplitude => DeviceAmplitude;

    void IVibrator.Vibrate(long milliseconds) => Pulses.Add((milliseconds, null));

    void IVibrator.VibrateOneShot(long milliseconds, int amplitude) => Pulses.Add((milliseconds, amplitude));

    void INotifications.RegisterChannel(INotifications.Channel channel) => Channels.Add(channel);

    void INotifications.Schedule(INotifications.Notification notification) => Scheduled.Add(notification);

    /// <summary>
    /// Empties the list, so it holds just what was scheduled since the last cancel.
    /// </summary>
    void INotifications.CancelAll() => Scheduled.Clear();

    void IAnalytics.Send(IAnalytics.DesignEvent sent) => Events.Add($"{sent.Sort}/{sent.Type}/{sent.Position}");

    void IAdProvider.ShowBanner() => Ads.Add("banner");

    void IAdProvider.ShowInterstitial(string placement, Action<InterstitialStatus> report)
    {
        Ads.Add($"interstitial {placement}");
        report(InterstitialStatus.Closed);
    }

    /// <summary>
    /// Reports Shown, then the chosen outcome, then Closed. The ad is noted first, so a callback
    /// already finds it in the list.
    /// </summary>
    void IAdProvider.ShowRewardedVideo(string position, bool showPopup, Action<RewardedVideoStatus> report)
    {
        Ads.Add($"video {position}");
        report(RewardedVideoStatus.Shown);
        report(VideoOutcome);
        report(RewardedVideoStatus.Closed);
    }
}
