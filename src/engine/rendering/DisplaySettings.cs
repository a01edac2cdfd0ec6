namespace Hairsplit.Engine;

/// <summary>The quality of the picture and the look of the pointer. The host reads them every frame.</summary>
public sealed class DisplaySettings : EngineSystem
{
    public static DisplaySettings Current => World.Get<DisplaySettings>();

    /// <summary>1 for 60 frames a second, 2 for 30, 0 for as many as can be drawn.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;
    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.High;
    public ShadowFit ShadowFit { get; set; } = ShadowFit.Stable;

    /// <summary>How far from the camera shadows reach.</summary>
    public float ShadowDistance { get; set; } = 32;

    /// <summary>Samples per pixel; the renderer uses as many as its device has, up to this.</summary>
    public int SampleCount { get; set; } = 4;

    public bool IsCursorVisible { get; set; } = true;
}
