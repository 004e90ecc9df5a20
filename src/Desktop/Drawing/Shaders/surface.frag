in vec3 fromEye;
in vec4 surface;
#ifdef POINT_LIGHTS
flat in vec3 facing; // every triangle is flat, so its corners agree
in vec3 skyLight;
uniform float dimness;
#ifdef ONE_LIGHT
// A loop whose count the shader knows is unrolled; one over a count that it is sent costs far more in every pixel.
const int lightCount = 1;
#else
uniform int lightCount;
#endif
uniform vec4 lightPlaces[MOST_LIGHTS]; // xyz from the eye, w = 1 / range
uniform vec4 lightColors[MOST_LIGHTS];
#endif
#ifdef TEXTURE
in vec2 texel;
uniform sampler2D picture;
#endif

uniform vec4 fog;  // rgb, and the power of two that shows through per squared metre
uniform vec3 fade; // opacity = x + y * squared distance; z is 0 for a surface that only adds light

out vec4 pixel;

#ifdef POINT_LIGHTS
// Near a flame its light adds up far past white. Above the knee it eases towards a ceiling, and a colour that is
// still too bright eases into white, so that lit facets keep their shading instead of clipping to one flat hue.
const float LIGHT_KNEE = 0.8;
const float LIGHT_CEILING = 2.5;
const float COLOR_KNEE = 0.7;

vec3 easeAbove(vec3 value, float knee, float ceiling)
{
    vec3 over = max(value - knee, 0.0);
    return min(value, knee) + over / (1.0 + over / (ceiling - knee));
}
#endif

void main()
{
    vec4 color = surface;
#ifdef TEXTURE
    color *= texture(picture, texel);
#endif
#ifdef POINT_LIGHTS
    vec3 light = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight = lightPlaces[i].xyz - fromEye;
        float squared = dot(toLight, toLight) + 0.01;
        float nearness = inversesqrt(squared);
        float left = max(1.0 - squared * nearness * lightPlaces[i].w, 0.0);

        // A flame is wide and low: its light wraps round, or the ground that it grazes would stay dark.
        // A little comes back from the ground, on what faces away.
        float slant = max(dot(facing, toLight) * nearness * 0.65 + 0.35, 0.1);
        light += lightColors[i].rgb * (left * left * left * slant);
    }

    // By night flame drives out the sky's blue, which would muddy it, and levels off, so that two flames don't glare.
    light = easeAbove(light, LIGHT_KNEE, LIGHT_CEILING);
    float dazzle = light.r * dimness;
    color.rgb *= sqrt(light / (1.0 + dazzle * 0.4) + skyLight / (1.0 + dazzle * 8.0));
    color.rgb = easeAbove(color.rgb, COLOR_KNEE, 1.0);
#endif

    float squaredDistance = dot(fromEye, fromEye);
    float thickness = clamp(1.12 - fromEye.y * 0.033, 0.24, 1.0); // mist lies low, and the heights stand out of it
    color.rgb = mix(fog.rgb * fade.z, color.rgb, exp2(fog.a * squaredDistance * thickness));
    color.a *= clamp(fade.x + fade.y * squaredDistance, 0.0, 1.0);
    pixel = vec4(color.rgb * color.a, color.a * fade.z);
}
