/*
 * Lettering for the run's display, which InGameScreens places: the combo caption, the sign over a
 * full fever button, and a headline with its hint for each of the three notices.
 */
namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word HitCount = new(130, "COMBO");
    public static readonly Word FeverReady = new(131, "FEVER!");
    public static readonly Word BonusNotice = new(132, "Bonus stage!");
    public static readonly Word BonusNoticeHint = new(133, "Slash all you can");
    public static readonly Word BonusUpNotice = new(134, "Bonus up!");
    public static readonly Word BonusUpNoticeHint = new(135, "Every cut pays more");
    public static readonly Word BossSlashNotice = new(136, "Slash!");
    public static readonly Word BossSlashNoticeHint = new(137, "Swipe as fast as you can");
}
