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

/// <summary>The moments of a frame at which systems work, in order.</summary>
public enum FramePhase
{
    /// <summary>After input has been read, before any component runs.</summary>
    Begin,

    /// <summary>After the components of each fixed step.</summary>
    Physics,

    /// <summary>Before the components' frame steps.</summary>
    UiEvents,

    /// <summary>Between the frame steps and the late steps.</summary>
    Animation,

    /// <summary>After the late steps, when everything stands where it will be drawn.</summary>
    Effects,

    /// <summary>The passes of the immediate-mode GUI.</summary>
    Gui,
}
