public sealed partial class DebugMenuSystem : DebugMenuBase
{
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
