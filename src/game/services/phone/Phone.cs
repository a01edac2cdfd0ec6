/// <summary>
/// The services that a phone and a publisher provide. They begin as the desktop's versions, with which nothing vibrates,
/// no notification appears and nothing leaves the machine; another host, or a test, puts its own in their place.
/// </summary>
public sealed class Phone : EngineSystem
{
    public enum ePlatform
    {
        Desktop,
        Android,
        IPhone,
    }

    public static Phone Current => World.Get<Phone>();

    public ePlatform Platform { get; set; }
    public int AndroidApiLevel { get; set; }

    /// <summary>None on a device that has none.</summary>
    public IVibrator? Vibrator { get; set; }

    public INotifications Notifications { get; set; } = new DesktopServices();
    public IConnectivity Connectivity { get; set; } = new DesktopServices();
    public IAnalytics Analytics { get; set; } = new DesktopServices();
    public IAdProvider Ads { get; set; } = new HouseAds();
}
