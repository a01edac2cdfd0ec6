/// <summary>
/// A desktop posts no notifications, and its events go no further than the log. Its videos are built in, so it always counts
/// as online.
/// </summary>
internal sealed class DesktopServices : INotifications, IConnectivity, IAnalytics
{
    public bool HasNetwork => true;

    public void RegisterChannel(INotifications.Channel channel) { }

    public void Schedule(INotifications.Notification notification) { }

    public void CancelAll() { }

    public void Send(IAnalytics.DesignEvent designEvent) =>
        Log.Info($"Event {designEvent.Sort}/{designEvent.Type}/{designEvent.Position}");
}
