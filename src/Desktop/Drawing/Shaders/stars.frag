in vec3 light;
in vec2 fromCentre;

out vec4 pixel;

void main()
{
    float core = max(1.0 - dot(fromCentre, fromCentre), 0.0);
    pixel = vec4(light * core * core, 0.0);
}
