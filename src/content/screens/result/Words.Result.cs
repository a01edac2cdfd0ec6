/*
 * Adds the result, gift and shop texts to the shared Words class. Each field pairs a number with
 * its English text, and screens refer to the field instead of repeating either. The class is
 * partial, so a field name has to be unique across all its parts.
 */
namespace Hairsplit.Content;

// The result, the fill box and the shop before them.
public static partial class Words
{
    public static readonly Word ResultLevel = new(201, "LEVEL");
    public static readonly Word ResultComplete = new(202, "COMPLETE!");
    public static readonly Word ResultFailed = new(203, "FAILED");
    public static readonly Word ResultWin = new(204, "VICTORY!");
    public static readonly Word ResultLose = new(205, "DEFEAT");
    public static readonly Word ResultFinish = new(206, "FINISH!");
    public static readonly Word ResultCombo = new(207, "COMBO");
    public static readonly Word ResultNice = new(208, "Nice!");
    public static readonly Word ResultGreat = new(209, "Great!");
    public static readonly Word ResultExcellent = new(210, "Excellent!");
    public static readonly Word ResultAwesome = new(211, "Awesome!");
    public static readonly Word ResultSkip = new(212, "Skip level");
    public static readonly Word ResultBossBeaten = new(213, "Boss beaten");
    public static readonly Word ResultBossWon = new(214, "The boss won");

    /// <summary>
    /// The numbers leave gaps between the groups: the result ends at 214, the gifts start at 220
    /// and the shop at 230.
    /// </summary>
    public static readonly Word GiftSkin = new(220, "NEW SKIN!");
    public static readonly Word GiftCoins = new(221, "JACKPOT!");
    public static readonly Word GiftComplete = new(222, "All collected");

    public static readonly Word ShopTitle = new(230, "Weapon stall");
    public static readonly Word ShopLeave = new(231, "Continue");
}
