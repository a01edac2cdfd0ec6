namespace Hairsplit.Engine;

/// <summary>How the shadow map is laid over the view.</summary>
public enum ShadowFit
{
    /// <summary>As tightly as it can be: sharper, but edges shimmer as the camera moves.</summary>
    Close,

    /// <summary>At a fixed size and in whole texels, so that edges stand still.</summary>
    Stable,
}
