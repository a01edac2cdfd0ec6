/// <summary>Leaves a reminder behind when the game goes to the background with login-bonus days still to claim.</summary>
public sealed class LocalNotification : Component
{
    private const int DefaultImportance = 3;

    private static readonly INotifications.Channel Channel =
        new("channel_id", "Default Channel", "Generic notifications", DefaultImportance);

    internal string title = "";
    internal string subtitle = "";
    internal string content = "";
    internal int delaySeconds = 0;

    // Starting in the background makes the first focus after launch cancel the last run's reminder.
    private bool isPaused = true;
    private bool hasPermission;

    /// <param name="status">The game is now in the background.</param>
    public void CheckStatus(bool status)
    {
        if (status == isPaused || !hasPermission)
            return;

        isPaused = status;
        if (!isPaused)
            Phone.Current.Notifications.CancelAll();
        else if (Save.last_login_day < SystemSaveData.LoginBonusDays)
            Phone.Current.Notifications.Schedule(new(Channel.Id, title, content, Clock.Now.AddSeconds(delaySeconds)));
    }

    protected override void OnCreate()
    {
        Phone.Current.Notifications.RegisterChannel(Channel);
        hasPermission = true;
    }

    protected override void OnFocus(bool hasFocus) => CheckStatus(!hasFocus);

    protected override void OnPause(bool paused) => CheckStatus(paused);
}
