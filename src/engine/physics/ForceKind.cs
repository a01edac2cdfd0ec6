namespace Hairsplit.Engine;

/// <summary>What the vector that pushes a rigid body stands for.</summary>
public enum ForceKind
{
    /// <summary>A force that acts for one fixed step.</summary>
    Force,

    /// <summary>An acceleration that acts for one fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
