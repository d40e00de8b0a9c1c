#include "scene.glsl"
#include "heavens.glsl"
#include "noise.glsl"
#include "footprints.glsl"
#include "shadows.glsl"

uniform vec4 deepColor;
uniform vec4 shallowColor;
uniform vec4 foamColor;
uniform vec4 glitterColor;
uniform vec4 glitterPlace;

in vec3 world;
in vec3 swell;
in vec3 shadowPlace;
flat in vec3 facet;
out vec4 result;

// 1 where the value is positive, with an edge one pixel soft.
float above(float value) { return saturate(value / (fwidth(value) + 1e-4) + 0.5); }

float foamAt(float clearance, float broad, float fine, float range) {
    float lapping = 0.05 * sin(time.x * 1.6 + broad * 7.0);
    float rim = above(0.03 + lapping + 0.26 * fine - clearance);
    float ripple = abs(fract(clearance * 1.25 - time.x * 0.16 + broad * 0.6) - 0.5);
    float ripples = above(0.2 * fine - 0.02 - 0.085 * clearance - ripple);
    float crest = above(swell.x * 0.55 + broad * 0.45 + fine * 0.25 - 0.86) * above(clearance - 2.0);
    float lace = above(0.06 * (swell.x - 0.25) - abs(broad * 0.75 + fine * 0.25 - 0.5));
    return max(max(rim, 0.55 * ripples), max(0.85 * crest, 0.3 * lace * saturate(1.5 - range * 0.04)));
}

void main() {
    vec3 ray = world - eye.xyz;
    float range = length(ray);
    ray /= range;
    float clearance = clearanceAt(world.xz);
    float broad = noise(world.xz * vec2(0.55, 0.8) + time.x * vec2(0.05, 0.2));
    float fine = noise(mat2(2.2, 1.5, -1.5, 2.2) * world.xz - time.x * vec2(0.3, -0.25));

    vec2 slope = mix(swell.yz, facet.xy, 0.75) * 0.6 + facet.z * vec2(0.03, 0.035);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    float steepness = saturate(-dot(ray, normal));

    // Turquoise where the light comes through: in the crests, on slopes towards the eye, and by things.
    float nearThing = 1.0 - saturate(clearance / FOOTPRINT_REACH);
    float thinness = 0.16 + 0.2 * swell.x + 0.05 * facet.z + 0.9 * dot(slope, ray.xz)
        + 0.32 * saturate(1.0 - range * 0.018) + 0.36 * nearThing * nearThing;
    vec3 color = mix(deepColor.rgb, shallowColor.rgb, saturate(thinness));

    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y);
    float fresnel = 1.0 - steepness;
    fresnel *= fresnel;
    fresnel *= fresnel;
    color = mix(color, skyAt(mirrored), 0.02 + (0.3 + 0.4 * glowColor.a) * fresnel * fresnel);

    float foam = foamAt(clearance, broad, fine, range) * saturate(1.6 - range * 0.014);
    float sunshine = sunshineAt(shadowPlace);
    color = mix(color, foamColor.rgb, foam) * (0.76 + 0.24 * sunshine);

    vec3 miss = mirrored - glitterPlace.xyz;
    float sheen = 1.0 / (1.0 + 30.0 * dot(miss * miss, vec3(1.0, 0.3, 1.0)));
    float sparks = above(sheen * sheen * 0.62 + fine * 0.55 + facet.z * 0.06 - 0.8);
    color = mix(color, glitterColor.rgb, glitterColor.a * sunshine * max(0.45 * sheen * sheen, 0.9 * sparks));
    color += lampLight(world, normal) * mix(vec3(0.25), vec3(0.7), foam);

    float haze = fogAt(range);
    color = mix(color, skyAt(normalize(vec3(ray.x, 0.0, ray.z) + 1e-6)), haze);

    // The picture was cleared to the colour of the depths, so only what differs from that shows through.
    float clarity = 0.5 * saturate(steepness * 2.2) * (1.0 - foam) * (1.0 - haze);
    result = vec4(color - water.rgb * clarity, 1.0 - clarity);
}
