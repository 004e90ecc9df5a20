layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

// Positions are relative to the eye from the model matrix on.
uniform mat4 model;
uniform mat4 normalMatrix;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform float isLit;
uniform float isDecal;

// Light is squared, so that it adds up as real light does; the root of the sum is what the screen shows.
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 lightAbove;
uniform vec3 lightBelow;
uniform float dimness; // how much of its hue a thing loses under the sky alone, as it does by moonlight

out vec3 fromEye;
out vec4 surface;
#ifdef POINT_LIGHTS
flat out vec3 facing;
out vec3 skyLight;
#endif
#ifdef TEXTURE
out vec2 texel;
#endif

void main()
{
    fromEye = (model * vec4(position, 1.0)).xyz;
    vec3 n = mat3(normalMatrix) * normal;
    n *= inversesqrt(dot(n, n) + 1e-12);
    surface = color * tint;

    // The sky is brighter to one side, or every wall in the shade would be the same flat tone.
    float side = 1.0 + 0.42 * (n.z * toSun.x - n.x * toSun.z);
    vec3 light = mix(lightBelow, lightAbove, n.y * 0.5 + 0.5) * side + sunLight * max(dot(n, toSun), 0.0);
    vec3 greying = mix(vec3(1.0), dot(surface.rgb, vec3(0.3, 0.55, 0.15)) / max(surface.rgb, 0.03), dimness);
    light = mix(vec3(1.0), light * greying * greying, isLit);

#ifdef POINT_LIGHTS
    facing = n;
    skyLight = light;
#else
    surface.rgb *= sqrt(light);
#endif
#ifdef TEXTURE
    texel = uv;
#endif

    // A decal wins the depth test against the ground it lies on, by a margin that grows as precision falls.
    gl_Position = viewProjection * vec4(fromEye, 1.0);
    gl_Position.z -= isDecal * (0.002 + gl_Position.w * 0.00002);
}
