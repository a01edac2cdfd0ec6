/// <summary>The debug page for the frame-rate overlay, pretend ads, the cursor and vibration.</summary>
public sealed class DebugMenuSystem : DebugMenuBase
{
    /// <summary>The pretend-ad mode in which a video on the ads canvas counts as watched without playing.</summary>
    public const int NoPlayback = 2;

    /// <summary>The pretend-ad mode, an index into its captions.</summary>
    public static int __dummy_ads_state;

    private static readonly string[] AdsCaptions = ["Ads＞Regularly Playback", "Ads＞Always Playback", "Ads＞No Playback"];

    public enum eItem
    {
        FPS,
        Cursor,
        DummMovieAds,
        Vibration,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawButton(eItem.FPS, $"FPS Playback = {(DebugFPSDrawer.Instance is { IsActiveSelf: true } ? "true" : "false")}");
        DrawItem(eItem.DummMovieAds, AdsCaptions[__dummy_ads_state]);
        DrawButton(eItem.Cursor, $"Cursor display = {DisplaySettings.Current.IsCursorVisible}");
        DrawButton(eItem.Vibration, DebugMenuVibration.OptionCaption);
    }

    protected override void OnExecute()
    {
        if (IsPressCenterButton(eItem.FPS) && DebugFPSDrawer.Instance.IsAlive())
            DebugFPSDrawer.Instance.IsActiveSelf ^= true;
        DisplaySettings.Current.IsCursorVisible ^= IsPressCenterButton(eItem.Cursor);
        Vary(eItem.DummMovieAds, ref __dummy_ads_state, 1, 0, AdsCaptions.Length - 1, can_loop: true);
        if (IsPressCenterButton(eItem.Vibration))
            DebugMenuVibration.ToggleOption();
    }
}
