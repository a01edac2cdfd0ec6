// The back of a mesh, pushed outward on the screen.

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec3 aHullNormal;

uniform vec4 uOutline;      // its width along x and y in clip space; the depth from which it thins; its setback

out float vFog;

void main()
{
    vec4 world = uToWorld * vec4(aPosition, 1.0);
    float zoom = length(transpose(uViewProjection)[1].xyz);
    float width = uOutline.y * min((uViewProjection * world).w, uOutline.z) / zoom;
    world.xyz -= normalize(uEye.xyz - world.xyz * uEye.w) * (width * uOutline.w);

    vec4 clip = uViewProjection * world;
    vec4 along = uViewProjection * vec4(worldNormal(aHullNormal), 0.0);
    vec2 outward = normalize((along.xy * clip.w - clip.xy * along.w) / uOutline.xy + 1e-9);
    clip.xy += outward * uOutline.xy * min(clip.w, uOutline.z);
    gl_Position = clip;
    vFog = fogAt(clip);
}
