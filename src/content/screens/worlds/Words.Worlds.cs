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
}
