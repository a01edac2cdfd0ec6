namespace Hairsplit.Content;

/// <summary>The table of contents: everything that the game can ask for by name is made known here.</summary>
public static class GameContent
{
    /// <summary>Fills the running world's resource store. Nothing is built until it is asked for.</summary>
    public static void Install()
    {
        CollisionRules.Install();
        Materials.Register();
    }
}
