#include "scene.glsl"
#include "shadows.glsl"
#include "lamps.glsl"

in vec4 worldAndFog;
in vec3 shadowPlace;
flat in vec3 shadowLift;
#if LAMPS > 0
flat in vec3 normal;
flat in vec4 albedo;
flat in vec3 ambientLight;
flat in vec3 sunLight;
#else
flat in vec4 shaded;
flat in vec3 sunlit;
#endif
out vec4 result;

void main() {
    float sunshine = mix(1.0, sunshineAt(shadowPlace + shadowLift), surface.y);
#if LAMPS > 0
    vec3 light = ambientLight + sunLight * sunshine;
    light = min(light + lampLight(worldAndFog.xyz, normal) * (1.0 - surface.x), max(light, 1.15));
    vec4 color = vec4(albedo.rgb * light, albedo.a);
#else
    vec4 color = vec4(shaded.rgb + sunlit * sunshine, shaded.a);
#endif
    float depth = water.a - 0.05 - worldAndFog.y;
    color.rgb *= mix(vec3(1.0), vec3(0.3, 0.32, 0.5), saturate(depth * 7.0));
    color.rgb = mix(color.rgb, water.rgb, saturate(depth * 0.3));
    color.rgb = mix(color.rgb, fog.rgb, worldAndFog.w);
    result = vec4(color.rgb * color.a, color.a);
}
