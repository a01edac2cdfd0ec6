namespace Hairsplit.Engine;

/// <summary>What lies behind the things that a camera draws.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    None,
}
