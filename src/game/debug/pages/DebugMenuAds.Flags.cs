/// <summary>The ads debug page.</summary>
public sealed partial class DebugMenuAds
{
    /// <summary>The ads canvas shows nothing.</summary>
    public static bool __is_skip;
}
