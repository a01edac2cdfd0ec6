namespace KVX;

/// <summary>The game's top-level states.</summary>
public static class PartDefinitions
{
    /// <summary>"Part_" and a value's name is the name of that part's class and of its object.</summary>
    public enum ePart
    {
        Logo,
        Main,
        Max,
    }
}
