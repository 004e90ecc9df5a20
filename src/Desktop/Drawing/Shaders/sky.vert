layout(location = 0) in vec3 position;

// From a place on the screen, at depth 1, to the direction seen there.
uniform mat4 screenToWorld;

out vec3 ray;

void main()
{
    ray = mat3(screenToWorld) * position;
    gl_Position = vec4(position.xy, 0.9999999, 1.0);
}
