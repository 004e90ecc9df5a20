in vec3 ray;

uniform vec3 fog;
uniform vec3 horizon;
uniform vec3 zenith;
uniform vec3 toSun;
uniform vec4 disc; // rgb, and the strength of its halo

out vec4 pixel;

const float DiscRadius = 0.036;

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float below = 1.0 - height;
    vec3 color = mix(zenith, horizon, below * below * below);

    vec3 offset = direction - toSun;
    float squared = dot(offset, offset);
    float halo = disc.a / (1.0 + squared * 45.0);
    float face = clamp((DiscRadius * DiscRadius - squared) * 7000.0, 0.0, 1.0);
    color = mix(color, disc.rgb, max(halo * 0.85, face));

    float clear = min(height * 4.0, 1.0);
    pixel = vec4(mix(fog, color, clear * clear * (3.0 - 2.0 * clear)), 1.0);
}
