namespace Hairsplit.Engine;

/// <summary>The way that a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Turned to the camera, with its width along its motion: sparks and streaks.</summary>
    Motion,

    /// <summary>In the emitter's x-y plane, with its width along x.</summary>
    Emitter,
}
