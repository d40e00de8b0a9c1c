#include "mesh.glsl"
#include "scene.glsl"
#include "heavens.glsl"
#include "noise.glsl"
#include "footprints.glsl"
#include "shadows.glsl"
#include "sea.glsl"

uniform vec4 seaGrid; // x: the widest cell, y: how far the cells reach

// Packed in fours, as a renderer that runs on the processor sets them up.
out vec4 worldAndBroad; // w: the broad ripples, where SIMPLE_SEA has them passed on
out vec4 swellAndLapping; // x: the height of the open sea's waves here, from -1 to 1; yz: their slope; w: the lapping
out vec3 shadowPlace;
flat out vec3 facet; // xy: the slope at the middle of the face; z: its own flicker, from -1 to 1
#ifdef SIMPLE_SEA
out vec3 hazeSky; // the sky at the horizon behind
#endif

const float WAVE_HEIGHT = 0.65;

vec3 wave(vec2 spot, vec2 course, float height, float pace) {
    float phase = dot(spot, course) + time.x * pace;
    return height * vec3(sin(phase), cos(phase) * course);
}

vec3 wavesAt(vec2 spot) {
    return wave(spot, vec2(0.11, 0.27), 0.36, 0.8)
        + wave(spot, vec2(-0.33, 0.36), 0.27, 1.05)
        + wave(spot, vec2(0.74, 0.39), 0.23, 1.35)
        + wave(spot, vec2(-0.31, 1.43), 0.14, 1.8);
}

void main() {
    // The grid follows the camera in whole cells, so the faces stay where they are in the world. Each tile is
    // placed in it, and its middle is found as the tiles were placed.
    vec2 node = position.xz + placement[3].xz;
    vec2 fromMiddle = node - floor(eye.xz / seaGrid.x + 0.5) * seaGrid.x;
    float range = max(abs(fromMiddle.x), abs(fromMiddle.y));
    float liveliness = saturate(2.5 - 2.5 * range / seaGrid.y);
    vec2 spot = node + (vec2(hash(node), hash(node + 31.0)) - 0.5) * 0.55;
    vec3 swell = wavesAt(spot) * liveliness;

    // Waves die down near whatever floats. Wide cells start earlier, or a face would cut through the deck.
    float clearance = clearanceAt(spot);
    float open = smoothstep(0.8 + saturate(range / 24.0 - 0.9) * 2.0, FOOTPRINT_REACH, clearance);
    float calm = swell.x * 0.07 - 0.07;
    // Towards the rim of the footprint map they only look high: out there they must stay below any deck.
    float height = mix(WAVE_HEIGHT, 0.22, saturate(distance(spot, eye.xz) / 18.0 - 1.7));
    vec3 world = vec3(spot.x, water.a + mix(calm, swell.x * height - 0.15, open), spot.y);

    // A face's colour says where its middle is.
    vec2 middle = node + (faceColor.rg * 2.0 - 1.0) * seaGrid.x;
    float luck = hash(floor(middle * 6.0 + 0.5));
    facet = vec3(wavesAt(middle).yz, sin(luck * 40.0 + time.x * (0.5 + luck))) * liveliness;

    shadowPlace = shadowPlaceOf(world);
#ifdef SIMPLE_SEA
    hazeSky = hazeOf(world - eye.xyz);
    float broad = broadRipplesAt(world.xz);
    worldAndBroad = vec4(world, broad);
    swellAndLapping = vec4(swell, lappingOf(broad));
#else
    worldAndBroad = vec4(world, 0.0);
    swellAndLapping = vec4(swell, 0.0);
#endif
    gl_Position = keptInSight(worldToClip * vec4(world, 1.0), 1e-5);
}
