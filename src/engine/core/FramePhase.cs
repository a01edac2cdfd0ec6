namespace Hairsplit.Engine;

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
