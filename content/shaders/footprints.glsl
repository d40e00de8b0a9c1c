uniform sampler2D footprintMap;
uniform vec4 footprintArea; // xy: its centre in x and z, z: its width

// The map holds distances from FOOTPRINT_REACH (as 0) down to FOOTPRINT_CORE, inside the outline (as 1).
const float FOOTPRINT_REACH = 3.5;
const float FOOTPRINT_CORE = -0.4;

// How far the nearest thing in the water is, up to FOOTPRINT_REACH.
float clearanceAt(vec2 spot) {
    vec2 place = (spot - footprintArea.xy) / footprintArea.z;
    float inside = clamp(20.0 - 40.0 * max(abs(place.x), abs(place.y)), 0.0, 1.0);
    return mix(FOOTPRINT_REACH, FOOTPRINT_CORE, textureLod(footprintMap, place + 0.5, 0.0).r * inside);
}
