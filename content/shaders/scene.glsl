// The light and the air of a camera's pass. Colours stay in sRGB and leave with premultiplied alpha.
uniform vec4 eye;
uniform vec4 time;
uniform vec4 toSun;
uniform vec4 sunColor; // a: the strength of shadows
uniform vec4 skyColor;
uniform vec4 equatorColor;
uniform vec4 groundColor;
uniform vec4 fog; // a: one over the distance at which it hides half
uniform vec4 water; // a: its level
uniform vec4 surface; // x: unlit, y: receives shadows
uniform vec4 lampCount;
uniform vec4 lampPlaces[4]; // w: one over the range
uniform vec4 lampColors[4];

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float range) {
    float depth = range * fog.a;
    return 1.0 - 1.0 / (1.0 + depth * depth);
}

vec3 lampLight(vec3 world, vec3 normal) {
    vec3 light = vec3(0.0);
    for (int i = 0; i < int(lampCount.x); i++) {
        vec3 toLamp = lampPlaces[i].xyz - world;
        float range = length(toLamp) + 0.001;
        float fade = saturate(1.0 - range * lampPlaces[i].w);
        light += lampColors[i].rgb * (fade * fade * saturate(0.45 + 0.55 * dot(normal, toLamp) / range));
    }
    return light;
}
