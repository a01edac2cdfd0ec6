/*
 * Adds the texts of the chest room, the daily gifts and the come-back screen to the shared Words
 * class, numbered in a separate run for each.
 */
namespace Hairsplit.Content;

// The chest room, the login bonus and the come-back earnings.
public static partial class Words
{
    public static readonly Word ChestRoom = new(500, "Treasure room");
    /// <summary>
    /// The line break is part of the text: the headline on the panel is only 280 wide. GrandPrize
    /// does the same for its 360.
    /// </summary>
    public static readonly Word BestPrize = new(501, "Best\nprize");
    public static readonly Word MoreKeys = new(503, "+3 keys");
    public static readonly Word NewWeapon = new(504, "New weapon!");
    public static readonly Word NewHero = new(505, "New hero!");
    /// <summary>
    /// NewSkinDialog shows this under every title, so it has to suit a weapon as well as a hero.
    /// </summary>
    public static readonly Word PrizeEquipped = new(506, "Equipped");
    public static readonly Word DailyGift = new(510, "Daily gift");
    public static readonly Word ClaimTriple = new(511, "Claim x3");
    public static readonly Word NextGiftNow = new(512, "Next gift");
    public static readonly Word GrandPrize = new(513, "Grand\nprize!");
    public static readonly Word WelcomeBack = new(520, "Welcome back!");
    public static readonly Word EarnedAway = new(521, "While you were away, you earned");
    public static readonly Word Times = new(522, "x");
    public static readonly Word Collect = new(523, "Collect");
    /// <summary>
    /// A day's number is 530 plus the day. DailyScreens.Days lists the seven in order, and its last
    /// entry becomes the grand prize.
    /// </summary>
    public static readonly Word Day1 = new(531, "Day 1"), Day2 = new(532, "Day 2"), Day3 = new(533, "Day 3");
    public static readonly Word Day4 = new(534, "Day 4"), Day5 = new(535, "Day 5"), Day6 = new(536, "Day 6");
    public static readonly Word Day7 = new(537, "Day 7");
}
