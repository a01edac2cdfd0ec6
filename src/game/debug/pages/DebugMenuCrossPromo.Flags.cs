/// <summary>The cross-promotion debug page.</summary>
public sealed partial class DebugMenuCrossPromo
{
    /// <summary>The cross-promotion countdown restarts after every win.</summary>
    public static bool IsAlwaysPlayback { get; set; }
}
