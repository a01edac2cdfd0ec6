namespace Hairsplit.Engine;

/// <summary>The ways in which an author may fit a clip's content to its stretch of the track.</summary>
[Flags]
public enum ClipCapabilities
{
    None = 0,
    Repeat = 1,
    Extend = 2,
    StartOffset = 4,
}
