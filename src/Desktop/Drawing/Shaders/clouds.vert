layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color; // r is the share of sun

uniform mat4 viewProjection;
uniform vec3 sunny;
uniform vec3 shady;

out vec4 vapour;

void main()
{
    vapour = vec4(mix(shady, sunny, color.r), 1.0) * color.a;
    gl_Position = viewProjection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
