namespace Hairsplit.Engine;

/// <summary>How a canvas fits a screen of another shape than its reference.</summary>
public enum ScaleMode
{
    /// <summary>The whole reference area is on screen.</summary>
    ShowAll,
    MatchWidthOrHeight,
}
