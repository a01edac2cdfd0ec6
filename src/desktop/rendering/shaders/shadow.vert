layout(location = 0) in vec3 aPosition;

void main()
{
    gl_Position = uViewProjection * (uToWorld * vec4(aPosition, 1.0));

    // What stands between the sun and the map's near plane is pressed flat onto it, and still casts.
    gl_Position.z = max(gl_Position.z, -1.0);
}
