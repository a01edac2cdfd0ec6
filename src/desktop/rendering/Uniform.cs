namespace Hairsplit.Desktop;

/// <summary>The shaders' uniforms; there each bears this name after a "u".</summary>
internal enum Uniform
{
    ViewProjection,
    Eye,
    ToSun,
    SunLight,
    SkyLight,
    GroundLight,
    Zenith,
    Horizon,
    ToRay,
    ToShadow,
    Shadow,
    ShadowOffset,
    ShadowMap,
    ToWorld,
    NormalScale,
    Color,
    Emission,
    Pallor,
    Finish,
    Fog,
    Blend,
    Tiling,
    Outline,
    Grade,
}
