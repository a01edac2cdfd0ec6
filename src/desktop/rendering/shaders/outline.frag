in float vFog;
out vec4 oColor;

void main() { oColor = finish(uColor.rgb, 1.0, vFog); }
