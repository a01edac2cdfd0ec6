// One triangle over the whole picture, on the far plane.

uniform mat4 uToRay;

out vec3 vRay;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    vRay = mat3(uToRay) * vec3(corner, 1.0);
}
