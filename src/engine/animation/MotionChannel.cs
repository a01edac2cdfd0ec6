namespace Hairsplit.Engine;

/// <summary>The local properties that a clip can move.</summary>
public enum MotionChannel
{
    /// <summary>On a <see cref="UiRect"/>, the anchored position.</summary>
    Position,
    Rotation,
    Scale,
}
