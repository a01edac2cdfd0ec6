// Put before every shader. Colours are blended as they are picked (sRGB), and leave with premultiplied alpha.

#ifdef GL_ARB_derivative_control
#extension GL_ARB_derivative_control : enable
#else
#define dFdxFine dFdx
#define dFdyFine dFdy
#endif

uniform mat4 uViewProjection;
uniform vec4 uEye;          // a point (w = 1), or the direction towards an orthographic camera (w = 0)
uniform vec3 uToSun;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uZenith;
uniform vec3 uHorizon;

uniform mat4 uToWorld;
uniform vec3 uNormalScale;  // one over the square of each axis's scale
uniform vec4 uColor;
uniform vec2 uFog;          // scale and offset from view depth to the amount of fog
uniform vec2 uBlend;        // x: 1 unless opaque; y: 1 unless additive
uniform vec4 uTiling;
uniform sampler2D uTexture;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec3 worldNormal(vec3 normal) { return normalize(mat3(uToWorld) * (normal * uNormalScale) + 1e-12); }

// Unclamped, so that it can be interpolated across a triangle of any size.
float fogAt(vec4 clipPosition) { return clipPosition.w * uFog.x + uFog.y; }

// Fogs a straight colour and premultiplies it. Added light fades away in fog instead of taking its colour.
vec4 finish(vec3 color, float alpha, float fog)
{
    return vec4(mix(color, uHorizon * uBlend.y, saturate(fog)) * alpha, alpha * uBlend.y);
}
