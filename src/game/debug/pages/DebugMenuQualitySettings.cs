/// <summary>The debug page for frame rate, shadows and anti-aliasing.</summary>
public sealed class DebugMenuQualitySettings : DebugMenuBase
{
    /// <summary>The sample count as a power of two.</summary>
    private static int _msaa = 2;

    /// <summary>
    /// True stands for a sync count of 2 and false for 1. The row's label is taken from the
    /// display's own count instead, 60 for a count of 1 and 30 for any other.
    /// </summary>
    private static bool _is_second_vsync = true;

    public enum eMSAA
    {
        None,
        Two,
        Three,
        Four,
    }

    public enum eItem
    {
        VSync,
        Shadow,
        ShadowResolution,
        ShadowProjection,
        ShadowDistance,
        MSAA,
        PostProcess,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, "Quality");

    protected override void OnDraw()
    {
        DisplaySettings display = DisplaySettings.Current;
        DrawButton(eItem.VSync, $"FPS : {(display.VerticalSyncCount == 1 ? "60" : "30")}");
        DrawItem(eItem.Shadow, $"影クオリティ : {display.Shadows}");
        DrawItem(eItem.ShadowResolution, $"影解像度 : {display.ShadowResolution}");
        DrawItem(eItem.ShadowProjection, $"影投影法 : {display.ShadowFit}");
        DrawItem(eItem.ShadowDistance, $"影距離 : {display.ShadowDistance}");
        DrawItem(eItem.MSAA, $"MSAA : {display.SampleCount}");
    }

    protected override void OnExecute()
    {
        DisplaySettings display = DisplaySettings.Current;
        if (Vary(eItem.VSync, ref _is_second_vsync))
            display.VerticalSyncCount = _is_second_vsync ? 2 : 1;

        // VaryEnum hands back the value to keep, so these three settings are assigned on every
        // pass, changed or not.
        display.Shadows = VaryEnum(eItem.Shadow, display.Shadows, ShadowQuality.None, ShadowQuality.Soft);
        display.ShadowResolution =
            VaryEnum(eItem.ShadowResolution, display.ShadowResolution, ShadowResolution.Low, ShadowResolution.VeryHigh);
        display.ShadowFit = VaryEnum(eItem.ShadowProjection, display.ShadowFit, ShadowFit.Close, ShadowFit.Stable);

        // Vary needs a variable to change, so it works on a whole-number copy. Writing back only
        // on a change keeps a fraction until then: 37.5 is read as 37, and one step up stores 38.
        int distance = (int)display.ShadowDistance;
        if (Vary(eItem.ShadowDistance, ref distance, 1, 0, 100))
            display.ShadowDistance = distance;
        // The exponents 0 to 4 give 1, 2, 4, 8 and 16 samples, so one step up from the starting 2
        // sets 8.
        if (Vary(eItem.MSAA, ref _msaa, 1, 0, 4))
            display.SampleCount = 1 << _msaa;
    }
}
