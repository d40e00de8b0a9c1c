uniform sampler2DShadow shadowMap;
uniform mat4 worldToShadow;
uniform vec4 shadowTexels; // x: how many across, y: how wide they are together

vec3 shadowPlaceOf(vec3 world) { return (worldToShadow * vec4(world, 1.0)).xyz; }

// Added to a place, it lifts it a little off its surface, or a thin sheet would shadow itself.
vec3 shadowLiftOf(vec3 normal) { return mat3(worldToShadow) * normal * (1.5 * shadowTexels.y / shadowTexels.x); }

// 1 in full sun. Shadows fade out towards the rim of the map. In a pass without a map, SHADOWED is not
// defined and nothing is looked up.
float sunshineAt(vec3 place) {
#ifndef SHADOWED
    return 1.0;
#else
    vec3 reach = abs(place);
    float strength = sunColor.a * saturate(8.0 - 8.0 * max(reach.x, max(reach.y, reach.z)));
    if (strength == 0.0)
        return 1.0;
    // The sampler compares with the four nearest texels and blends the answers by nearness.
    return mix(1.0, texture(shadowMap, place * 0.5 + 0.5), strength);
#endif
}
