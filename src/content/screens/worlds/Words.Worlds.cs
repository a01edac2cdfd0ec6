/*
 * Holds the wording for finishing a world, its rewards and the choice of the next, followed by the
 * names of seven worlds.
 */
namespace Hairsplit.Content;

// The screens between two worlds.
public static partial class Words
{
    public static readonly Word WorldCleared = new(250, "WORLD CLEAR!");
    public static readonly Word WorldRewards = new(251, "Your rewards");
    public static readonly Word WorldChoose = new(252, "Where next?");
    public static readonly Word WorldPromise = new(253, "Clear it to win");
    public static readonly Word WorldGo = new(254, "Go!");
    public static readonly Word WorldBest = new(255, "BEST");

    public static readonly Word WorldMeadow = new(260, "Meadow");
    public static readonly Word WorldJapan = new(261, "Japan");
    public static readonly Word WorldBeach = new(262, "Beach");
    /// <summary>
    /// The field and the text differ here and in WorldWestern, which reads Wild West, so search for
    /// the field when tracing a name from the screen.
    /// </summary>
    public static readonly Word WorldCity = new(263, "Neon City");
    public static readonly Word WorldWestern = new(264, "Wild West");
    public static readonly Word WorldKitchen = new(265, "Kitchen");
    public static readonly Word WorldWinter = new(266, "Winter");
}
