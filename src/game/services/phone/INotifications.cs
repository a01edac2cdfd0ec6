/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    void RegisterChannel(Channel channel);

    void Schedule(Notification notification);

    /// <summary>Cancels every notification that the application has scheduled.</summary>
    void CancelAll();

    /// <summary>A group of notifications that the player can silence in the system's settings.</summary>
    sealed record Channel(string Id, string Name, string Description, int Importance);

    /// <summary>A message to show at a local time.</summary>
    sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);
}
