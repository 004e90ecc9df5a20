layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;
uniform vec3 toSun;
uniform float brightness;

out vec3 light;
out vec2 fromCentre;

void main()
{
    // The moon outshines its neighbours, and hides those behind it.
    light = color.rgb * brightness * smoothstep(0.05, 0.3, distance(position, toSun));
    fromCentre = uv;
    gl_Position = viewProjection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
