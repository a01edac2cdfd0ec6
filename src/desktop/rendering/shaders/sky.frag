in vec3 vRay;
out vec4 oColor;

void main()
{
    vec3 ray = normalize(vRay);
    float low = 1.0 - saturate(ray.y * 1.45);
    vec3 color = mix(uZenith, uHorizon, low * low * (0.6 + 0.4 * low));

    // The glow dies away at the horizon, where the sky has to match the fog.
    float near = saturate(dot(ray, uToSun));
    float halo = near * near * near * near;
    float core = saturate((near - 0.96) * 25.0);
    float glow = 0.3 * halo * halo + 0.5 * core * core * core + smoothstep(0.9984, 0.9992, near);
    oColor = vec4(mix(color, uSunLight * 0.6 + 0.45, saturate(glow) * saturate(ray.y * 10.0)), 1.0);
}
