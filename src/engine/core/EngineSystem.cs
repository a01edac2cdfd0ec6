namespace Hairsplit.Engine;

/// <summary>State and work that a world has once, such as its physics or its sound. See <see cref="World.Get{T}"/>.</summary>
public abstract class EngineSystem : IShared
{
    /// <summary>Called at every phase of every frame; a system picks those that concern it.</summary>
    public virtual void Step(FramePhase phase)
    {
    }

    /// <summary>Called when the world ends, after its scene has been destroyed.</summary>
    public virtual void Shutdown()
    {
    }
}
