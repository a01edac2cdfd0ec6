namespace Hairsplit.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the middle, starting at the top.</summary>
    Clockwise,
}
