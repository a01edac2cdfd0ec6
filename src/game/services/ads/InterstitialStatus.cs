/// <summary>What became of an interstitial.</summary>
public enum InterstitialStatus
{
    Shown,
    Failed,
    Closed,
}
