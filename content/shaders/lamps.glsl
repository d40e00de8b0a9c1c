// The lamps that shine in a pass. LAMPS, from 0 to 4, says how many: a renderer that runs on the processor
// would work out the light of every lamp there might be for every pixel, needed or not.
uniform vec4 lampPlaces[4]; // w: one over the range
uniform vec4 lampColors[4];

vec3 lampLight(vec3 world, vec3 normal) {
    vec3 light = vec3(0.0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float range = length(toLamp) + 0.001;
        float fade = saturate(1.0 - range * lampPlaces[i].w);
        light += lampColors[i].rgb * (fade * fade * saturate(0.45 + 0.55 * dot(normal, toLamp) / range));
    }
    return light;
}
