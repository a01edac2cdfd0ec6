namespace Hairsplit.Engine;

/// <summary>Whether there are shadows, and how their edges are drawn.</summary>
public enum ShadowQuality
{
    None,
    Hard,
    Soft,
}
