/*
 * Holds the headlines of the hint cards that FinishingHints builds, each with its own message
 * number.
 */
namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word SteerThroughGold = new(781, "Drag to steer into gold!");
    public static readonly Word CutEveryStalk = new(782, "Cut every stalk, gold pays more!");
    public static readonly Word JoinTheTargets = new(783, "Join them in one stroke!");
}
