#include "scene.glsl"
#include "shadows.glsl"

in vec4 worldAndFog;
in vec3 shadowPlace;
flat in vec3 normal;
flat in vec4 albedo;
flat in vec3 ambientLight;
flat in vec3 sunLight;
out vec4 result;

void main() {
    vec3 light = ambientLight + sunLight * mix(1.0, sunshineAt(shadowPlace), surface.y);
    light = min(light + lampLight(worldAndFog.xyz, normal), max(light, 1.15));
    vec3 color = albedo.rgb * light;
    color = mix(color, water.rgb, saturate((water.a - 0.15 - worldAndFog.y) * 0.4));
    color = mix(color, fog.rgb, worldAndFog.w);
    result = vec4(color * albedo.a, albedo.a);
}
