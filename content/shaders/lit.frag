#include "scene.glsl"
#include "shadows.glsl"
#include "lamps.glsl"

in vec4 worldAndFog;
in vec3 shadowPlace;
flat in vec3 shadowLift;
flat in vec3 normal;
flat in vec4 albedo;
flat in vec3 ambientLight;
flat in vec3 sunLight;
out vec4 result;

void main() {
    vec3 light = ambientLight + sunLight * mix(1.0, sunshineAt(shadowPlace + shadowLift), surface.y);
#if LAMPS > 0
    light = min(light + lampLight(worldAndFog.xyz, normal) * (1.0 - surface.x), max(light, 1.15));
#endif
    vec3 color = albedo.rgb * light;
    float depth = water.a - 0.05 - worldAndFog.y;
    color *= mix(vec3(1.0), vec3(0.3, 0.32, 0.5), saturate(depth * 7.0));
    color = mix(color, water.rgb, saturate(depth * 0.3));
    color = mix(color, fog.rgb, worldAndFog.w);
    result = vec4(color * albedo.a, albedo.a);
}
