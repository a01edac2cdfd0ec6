in vec4 vColor;
in vec2 vUv;
#ifdef GLYPH
in vec4 vOutlineColor;
in float vOutline;
#endif

out vec4 oColor;

void main()
{
#if defined(GLYPH)
    float inside = texture(uTexture, vUv).a - 0.5;
    float perPixel = max(length(vec2(dFdx(inside), dFdy(inside))), 1e-4);
    float fill = saturate(inside / perPixel + 0.5);

    // Tiny text has so steep a field that its empty margin would pass for outline.
    float border = saturate(min((inside + vOutline) / perPixel + 0.5, (inside + 0.5) * 32.0));
    oColor = mix(vOutlineColor * border, vColor, fill);
#elif defined(TEXTURED)
    oColor = vColor * texture(uTexture, vUv);
#else
    oColor = vColor;
#endif
}
