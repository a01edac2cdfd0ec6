uniform sampler2DShadow uShadowMap;
uniform vec2 uShadow;       // the width of a texel; 1 if soft
uniform vec3 uEmission;
uniform vec4 uFinish;

in vec4 vShade;
in vec4 vSun;
in vec3 vShadow;
#ifdef TEXTURED
in vec2 vUv;
#endif
#ifdef SHINY
in vec4 vNormal;
in vec3 vToEye;
#endif

out vec4 oColor;

#ifdef SHADOWED
// Reading the shadow map is most of a software renderer's work. So each pixel of a 2 x 2 block reads another of four taps,
// and learns its neighbours' from the derivatives. Far away, where a texel is no larger than a pixel, its own tap is enough.
float sunlight()
{
    vec2 side = sign(fract(gl_FragCoord.xy * 0.5) - 0.5);
    float blur = uShadow.y * saturate(gl_FragCoord.w * 24.0 - 1.2);
    vec2 offset = (side.x == side.y ? vec2(0.4, 0.95) : vec2(0.95, -0.4)) * (side.x * uShadow.x * blur);
    float tap = textureLod(uShadowMap, vShadow + vec3(offset, 0.0), 0.0);
    float pair = tap - 0.5 * side.x * dFdxFine(tap);
    float open = mix(tap, pair - 0.5 * side.y * dFdyFine(pair), blur);
    open = uShadow.y > 0.0 ? open : step(0.5, open);

    vec3 fromCentre = abs(vShadow - 0.5);
    float reach = saturate((0.5 - max(max(fromCentre.x, fromCentre.y), fromCentre.z)) * 14.0);
    return mix(1.0, open, reach);
}
#else
float sunlight() { return 1.0; }
#endif

#ifdef SHINY
// What polished metal shows: a bright sky, a dark band under the horizon and light ground. A flat face would mirror one
// plain colour, so a slanting sheen, which slides as the face turns or moves, is laid over it.
vec3 mirrored(vec3 ray, vec3 toEye, vec3 tint)
{
    float height = ray.y - 0.3 * ray.x;
    float sheen = abs(fract((toEye.x + toEye.y) * 7.0 + ray.x * 0.45 + ray.z * 0.2) - 0.5) * 2.0;
    float level = 0.16 + 0.62 * smoothstep(-0.35, 0.0, height) + 0.4 * smoothstep(0.45, 0.95, -height)
        + 0.34 * smoothstep(0.3, 0.95, sheen);
    vec3 deep = tint * tint * mix(vec3(0.62), uSkyLight * 0.7, 0.3);
    return mix(deep, tint, saturate(level * 1.35)) + max(level - 0.7, 0.0) * mix(uHorizon, uSunLight, 0.6);
}
#endif

void main()
{
    float sun = sunlight();
    vec3 color = vShade.rgb + vSun.rgb * sun;
    float alpha = vShade.a;
#ifdef SHINY
    vec3 toEye = normalize(vToEye);
    vec3 ray = reflect(-toEye, normalize(vNormal.xyz));

    // Dark parts take the tint twice, which makes dark gold bronze instead of olive.
    vec3 brightness = mix(0.22 * uColor.rgb * uColor.rgb + 0.06, vec3(1.0), vNormal.w * (1.5 - 0.5 * vNormal.w));
    vec3 metal = mirrored(ray, toEye, uColor.rgb) * brightness * (0.88 + 0.12 * sun) + uEmission;
    color = mix(color, metal, uFinish.y);

    float aim = dot(ray, uToSun);
    float highlight = 0.55 * smoothstep(0.9, 0.97, aim) + 0.18 * smoothstep(0.4, 1.0, aim);
    color += uSunLight * (highlight * sun * max(uFinish.x, uFinish.y));
#endif
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= texel.rgb / max(texel.a, 0.004);
    alpha *= mix(1.0, texel.a, uBlend.x);
#endif
    oColor = finish(color, alpha, vSun.a);
}
