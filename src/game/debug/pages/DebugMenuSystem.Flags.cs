/// <summary>The system debug page.</summary>
public sealed partial class DebugMenuSystem
{
    /// <summary>The pretend-ad mode: 0, 1 or 2.</summary>
    public static int __dummy_ads_state;
}
