/// <summary>The game's front for design events.</summary>
public static class AnalyticsService
{
    private const int PublisherChannel = 32;

    public static void LogEvent(string sort, string type, string position) =>
        Phone.Current.Analytics.Send(new(sort, type, position, PublisherChannel, IsOnlyFirst: false, Extra: ""));

    /// <summary>The event that follows each request for a rewarded video.</summary>
    public static void LogAdClick(string position) => LogEvent("Ad", "click", position);

    /// <summary>The event that follows each request for the banner.</summary>
    public static void LogBannerImpression() => LogEvent("Ad", "impression", "Banner");
}
