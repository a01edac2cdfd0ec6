// The unlit triangles that are made anew each frame.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOutlineColor;
layout(location = 4) in float aOutline;

out vec4 vColor;
out vec2 vUv;
#ifdef GLYPH
out vec4 vOutlineColor;
out float vOutline;
#endif

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    float fog = fogAt(gl_Position);
    vec4 color = aColor * uColor;
    vColor = finish(color.rgb, color.a, fog);
    vUv = aUv * uTiling.xy + uTiling.zw;
#ifdef GLYPH
    vOutlineColor = finish(aOutlineColor.rgb, aOutline > 0.0 ? aOutlineColor.a * uColor.a : 0.0, fog);
    vOutline = aOutline;
#endif
}
