namespace KVX;

/// <summary>One way to cover the screen and to clear it again.</summary>
public abstract class FadeBase : Component
{
    /// <summary>Covers the screen.</summary>
    public abstract Routine FadeStart();

    /// <summary>Clears the screen.</summary>
    public abstract Routine FadeEnd();
}
