/*
 * Holds the gallery's texts in two runs of ids: 400 to 405 for the buttons and notices that
 * GalleryScreen shows, and 420 to 430 for the names of the halls. The ids between are unused here,
 * which leaves room for more buttons without moving the halls.
 */
namespace Hairsplit.Content;

// The gallery's buttons and notices, and the names of its halls.
public static partial class Words
{
    public static readonly Word GalleryHint = new(400, "Tap an exhibit");
    /// <summary>
    /// The line breaks here and in the next notice are set by hand, to suit the narrow text beside
    /// the notice's icon.
    /// </summary>
    public static readonly Word GalleryCaged = new(401, "Collect the rest of this hall\nto break the cage");
    public static readonly Word GalleryElsewhere = new(402, "A rare find! Look in\nchests and gift boxes");
    public static readonly Word GalleryUpgrade = new(403, "Turn to gold");
    public static readonly Word GalleryGold = new(404, "Gold");
    public static readonly Word GalleryRegular = new(405, "Classic");

    /// <summary>
    /// A hall's name is told apart by its id, so a new hall needs a fresh one after the last.
    /// </summary>
    public static readonly Word HallOfHeroes = new(420, "Hall of Heroes");
    public static readonly Word PirateCove = new(421, "Pirate Cove");
    public static readonly Word RoyalPantry = new(422, "Royal Pantry");
    public static readonly Word WizardsTower = new(423, "Wizard's Tower");
    public static readonly Word EmberPeak = new(424, "Ember Peak");
    public static readonly Word BlossomGarden = new(425, "Petal Garden");
    public static readonly Word FrostHall = new(426, "Frost Hall");
    public static readonly Word StarDock = new(427, "Star Dock");
    public static readonly Word GoldGulch = new(428, "Gold Gulch");
    public static readonly Word CloudNine = new(429, "Cloud Nine");
    public static readonly Word MidnightKeep = new(430, "Midnight Keep");
}
