#include "scene.glsl"
#include "heavens.glsl"
#include "noise.glsl"
#include "footprints.glsl"
#include "shadows.glsl"
#include "sea.glsl"
#include "lamps.glsl"

uniform vec4 deepColor;
uniform vec4 shallowColor;
uniform vec4 foamColor;
uniform vec4 glitterColor;
uniform vec4 glitterPlace;

in vec4 worldAndBroad;
in vec4 swellAndLapping;
in vec3 shadowPlace;
flat in vec3 facet;
#ifdef SIMPLE_SEA
in vec3 hazeSky;
#endif
out vec4 result;

// 1 where the value is positive, with an edge that is kept about a pixel soft at any range.
float above(float value, float range) { return saturate(value / (0.004 + 0.0016 * range) + 0.5); }

float foamAt(float swell, float clearance, float broad, float lapping, float fine, float grain, float range) {
    float edge = 0.05 + lapping + 0.2 * fine + 0.06 * grain - clearance;
    float rim = max(above(edge, range), 0.35 * above(edge + 0.05 + 0.3 * broad * fine, range));
    float ripple = abs(fract(clearance * 1.1 - time.x * 0.16 + broad * 0.35) - 0.5);
    float ripples = 0.6 * above(0.15 * fine + 0.05 * grain - 0.01 - 0.075 * clearance - ripple, range);

    float whitecap = swell * 0.6 + broad * 0.3 + fine * 0.2 + grain * 0.13 - 0.7 - saturate(2.0 - clearance);
    float crest = max(0.9 * above(whitecap - 0.06, range * 0.3), 0.22 * above(whitecap, range * 0.3));
    return max(max(rim, ripples), crest);
}

void main() {
    vec3 world = worldAndBroad.xyz;
    vec3 swell = swellAndLapping.xyz;
    vec3 ray = world - eye.xyz;
    float range = length(ray);
    ray /= range;
    float clearance = clearanceAt(world.xz);
#ifdef SIMPLE_SEA
    float broad = worldAndBroad.w;
    float lapping = swellAndLapping.w;
#else
    float broad = broadRipplesAt(world.xz);
    float lapping = lappingOf(broad);
#endif
    float fine = noise(mat2(2.2, 1.5, -1.5, 2.2) * world.xz - time.x * vec2(0.3, -0.25));
    float grain = noise(mat2(7.0, -1.1, 2.4, 4.6) * world.xz + time.x * vec2(0.9, 0.5));

    vec2 slope = mix(swell.yz, facet.xy, 0.85) * 0.65 + facet.z * vec2(0.03, 0.035);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    float steepness = saturate(-dot(ray, normal));

    // Turquoise where the light comes through: in the crests, on slopes towards the eye, and by things.
    float nearThing = 1.0 - saturate(clearance / FOOTPRINT_REACH);
    float thinness = 0.2 + 0.3 * swell.x + 0.06 * facet.z + dot(slope, 0.75 * ray.xz - 0.6 * toSun.xz)
        + 0.32 * saturate(1.0 - range * 0.018) + 0.3 * nearThing * nearThing;
    vec3 color = mix(deepColor.rgb, shallowColor.rgb, saturate(thinness)) * (1.0 + 0.025 * facet.z);

    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y);
    float fresnel = 1.0 - steepness;
    fresnel *= fresnel;
    fresnel *= fresnel;
    color = mix(color, skyAt(mirrored), 0.02 + 0.3 * fresnel * fresnel + 0.45 * glowColor.a * fresnel);

    float foam = foamAt(swell.x, clearance, broad, lapping, fine, grain, range) * saturate(1.6 - range * 0.014);
    float sunshine = sunshineAt(shadowPlace);
    color = mix(color, foamColor.rgb, foam) * (0.8 + 0.2 * sunshine);

    vec3 miss = mirrored - glitterPlace.xyz;
    float sheen = 1.0 / (1.0 + 30.0 * dot(miss * miss, vec3(1.0, 0.3, 1.0)));
    float sparks = above(sheen * 0.4 + grain * 0.55 + fine * 0.2 - 0.79 - saturate(1.0 - range / 12.0) * 0.14, range * 0.2);
    color = mix(color, glitterColor.rgb, glitterColor.a * sunshine * max(0.4 * sheen * sheen, 0.95 * sparks));
#if LAMPS > 0
    color += lampLight(world, normal) * mix(vec3(0.25), vec3(0.7), foam);
#endif

    float haze = fogAt(range);
#ifdef SIMPLE_SEA
    color = mix(color, hazeSky, haze);
#else
    color = mix(color, hazeOf(ray), haze);
#endif

    // The picture was cleared to the colour of the depths, so only what differs from that shows through.
    float clarity = 0.5 * saturate(steepness * 2.2) * (1.0 - foam) * (1.0 - haze);
    result = vec4(color - water.rgb * clarity, 1.0 - clarity);
}
