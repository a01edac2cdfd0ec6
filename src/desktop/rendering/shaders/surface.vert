// Lit and unlit meshes. Matte light is worked out here, so that a pixel only has to choose between sun and shade.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aUv;

uniform mat4 uToShadow;
uniform float uShadowOffset;
uniform vec3 uEmission;
uniform float uPallor;
uniform vec4 uFinish;       // gloss, metal, 1 if lit, 1 if two-sided
uniform vec4 uGrade;        // a tint that takes the place of each colour's hue, and how far (a)

out vec4 vShade;            // the colour in shade; opacity
out vec4 vSun;              // what the sun adds; fog
out vec3 vShadow;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHINY
out vec4 vNormal;           // w: the vertex colour's brightness
out vec3 vToEye;
#endif

const vec3 Stone = vec3(0.88, 0.91, 1.0);
const float ShadeLevel = 0.82;
const float ShadeRichness = 0.48;
const float WrapLight = 0.13;
const float RimLight = 0.2;

// Linear, so that grading what the sun adds and the shade apart grades their sum.
vec3 graded(vec3 color) { return mix(color, dot(color, vec3(0.3, 0.55, 0.15)) * uGrade.rgb, uGrade.a); }

void main()
{
    vec4 world = uToWorld * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * world;

    vec3 toEye = uEye.xyz - world.xyz * uEye.w;
    vec3 normal = worldNormal(aNormal);
    float facing = dot(normal, normalize(toEye));
    normal *= uFinish.w * facing < 0.0 ? -1.0 : 1.0;

    vec3 stone = Stone * (0.46 + 0.54 * dot(aColor.rgb, vec3(0.3, 0.55, 0.15)));
    vec3 albedo = mix(aColor.rgb * uColor.rgb, stone, uPallor);
    float brightest = max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    float sunward = dot(normal, uToSun);

    // Shade deepens a colour instead of greying it, and light wraps a little way round the dark side.
    vec3 fill = mix(uGroundLight, uSkyLight, normal.y * 0.4 + 0.6);
    vec3 shade = albedo * mix(vec3(1.0), albedo / brightest, ShadeRichness)
        * (fill * ShadeLevel + uSunLight * WrapLight * smoothstep(-0.9, 0.5, sunward));
    vec3 sunlit = albedo * (uSunLight * 0.92 + fill * 0.17);
    float direct = max(sunward, 0.0);
    vec3 sun = max(sunlit - shade, 0.0) * direct * (1.7 - 0.65 * direct);

    // Level ground is always seen edge-on, so it gets no rim.
    float edge = 1.0 - abs(facing);
    shade += (albedo + 0.4) * uSkyLight * (RimLight * edge * edge * edge * (1.0 - normal.y * normal.y));

    float lit = uFinish.z * max(aColor.a, uBlend.x);
    vShade = vec4(graded(mix(albedo, shade, lit) + uEmission), mix(1.0, aColor.a * uColor.a, uBlend.x));
    vSun = vec4(graded(sun * lit), fogAt(gl_Position));
    vShadow = (uToShadow * vec4(world.xyz + normal * uShadowOffset, 1.0)).xyz;
#ifdef TEXTURED
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
#ifdef SHINY
    vNormal = vec4(normal, max(max(aColor.r, aColor.g), aColor.b));
    vToEye = toEye;
#endif
}
