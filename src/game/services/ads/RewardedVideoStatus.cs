/// <summary>What became of a rewarded video. The last two are notices; the others are outcomes.</summary>
public enum RewardedVideoStatus
{
    NoNetwork,
    NotReady,
    Success,
    Failed,
    Cancelled,
    Shown,
    Closed,
}
