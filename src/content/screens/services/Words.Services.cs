/*
 * Adds the texts of the video card, the review prompt and the banner to the shared Words class,
 * numbered from 801, 810 and 820.
 */
namespace Hairsplit.Content;

/// <summary>The words of the banner, the video card and the review prompt.</summary>
public static partial class Words
{
    public static readonly Word VideoTitle = new(801, "Quick break");
    public static readonly Word VideoWait = new(802, "Your reward is on its way");
    public static readonly Word ReviewTitle = new(810, "Having fun?");
    public static readonly Word ReviewRequest = new(811, "A few kind words in the store help other players find Hairsplit.");
    public static readonly Word ReviewNow = new(812, "Rate it");
    public static readonly Word ReviewLater = new(813, "Not now");
    public static readonly Word Tip = new(820, "TIP");
    public static readonly Word TipSwipe = new(821, "When time slows, swipe through the bullet");
    public static readonly Word TipQuick = new(822, "Quick cuts earn up to double coins");
    /// <summary>
    /// The three agrees with KeyCount in ChestScreen, and has to change with it.
    /// </summary>
    public static readonly Word TipKeys = new(823, "Three keys open the chest room");
    public static readonly Word TipBomb = new(824, "Bombs: cut the fuse, never the body");
    public static readonly Word TipFever = new(825, "Save a full fever gauge for a big wave");
    public static readonly Word TipProps = new(826, "Props by the road are full of coins");
    public static readonly Word TipReaction = new(827, "More reaction means more slow motion");
    public static readonly Word TipGallery = new(828, "Fill a gallery page to open its cage");
    public static readonly Word TipPower = new(829, "Strong weapons crack numbered blocks faster");
}
