/*
 * Holds a title and a hint for each of the six lessons, which TutorialPanel.Lessons pairs with a
 * picture and a colour.
 */
namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word LessonSwipe = new(650, "Swipe to cut!");
    public static readonly Word LessonSwipeHint = new(651, "Draw a line right through it");
    public static readonly Word LessonFuse = new(652, "Cut the fuse!");
    public static readonly Word LessonFuseHint = new(653, "That puts the bomb out");
    public static readonly Word LessonBomb = new(654, "Only the fuse!");
    public static readonly Word LessonBombHint = new(655, "The bomb itself blows up");
    public static readonly Word LessonWeapon = new(656, "Cut the weapon!");
    public static readonly Word LessonWeaponHint = new(657, "Strike before the boss does");
    public static readonly Word LessonShield = new(658, "Find the gap!");
    public static readonly Word LessonShieldHint = new(659, "Swipe in from the open side");
    public static readonly Word LessonPaint = new(660, "Cut the neck!");
    public static readonly Word LessonPaintHint = new(661, "Or you will get splashed");
}
