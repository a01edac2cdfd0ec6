namespace Hairsplit.Engine;

/// <summary>The size of the shadow map.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
