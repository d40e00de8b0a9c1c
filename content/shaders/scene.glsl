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

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float fogAt(float range) {
    float depth = range * fog.a;
    return 1.0 - 1.0 / (1.0 + depth * depth);
}
