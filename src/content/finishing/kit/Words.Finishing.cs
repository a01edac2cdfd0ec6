namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word SteerThroughGold = new(781, "Drag to steer into gold!");
    public static readonly Word SliceTheGold = new(782, "Swipe through the gold!");
    public static readonly Word JoinTheTargets = new(783, "Join them in one stroke!");
}
