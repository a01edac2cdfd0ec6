/*
 * Reads the game settings from a JSON text asset and makes the daily reminder, both for FirstScene
 * to place on manager objects.
 */
namespace Hairsplit.Content;

/// <summary>The values that the first scene gives its managers.</summary>
internal static class DesignData
{
    private const string SettingsPath = "Settings/GameSettings";
    private const int SecondsInADay = 24 * 60 * 60;

    /// <summary>
    /// The asset must exist, as the ! checks nothing at run time.
    /// </summary>
    public static GameSettings ReadSettings() => FieldJson.Read<GameSettings>(ResourceStore.Load<TextAsset>(SettingsPath)!.Text);

    public static LocalNotification Reminder() => new()
    {
        title = "Your daily gift is ready",
        content = "Come back and slice it open!",
        delaySeconds = SecondsInADay,
    };
}
