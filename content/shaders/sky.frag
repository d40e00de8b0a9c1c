#include "scene.glsl"
#include "heavens.glsl"
#include "noise.glsl"

uniform vec4 discColor;
uniform vec4 starlight;

in vec3 ray;
out vec4 result;

float disc(float range, float radius) { return saturate((radius - range) * 700.0); }

float halo(float range, float tightness) { return 1.0 / (1.0 + range * range * tightness); }

// At most one star in each cell of a grid laid over the dome.
float starsAt(vec3 direction) {
    vec2 spot = direction.xz / (1.0 + direction.y) * 46.0;
    vec2 cell = floor(spot);
    float luck = hash(cell);
    vec2 offset = abs(spot - cell - 0.2 - 0.6 * fract(luck * vec2(17.0, 113.0)));
    float size = 0.035 + 0.1 * luck * luck * luck * luck;
    float twinkle = 0.75 + 0.25 * sin(time.x * 2.3 + luck * 900.0);
    return saturate((size - offset.x - offset.y) * 22.0) * step(0.45, luck) * twinkle * saturate(direction.y * 7.0 - 0.2);
}

vec3 withMoonAndStars(vec3 color, vec3 direction, float night) {
    float fromMoon = distance(direction, moonPlace.xyz);
    float moon = disc(fromMoon, 0.05);
    float shade = disc(distance(direction, moonPlace.xyz + vec3(0.016, 0.012, 0.016)), 0.044);
    color += night * vec3(0.16, 0.22, 0.3) * halo(fromMoon, 60.0);
    color += night * vec3(1.0, 0.97, 0.9) * starsAt(direction) * (1.0 - moon);
    return mix(color, vec3(1.0, 0.98, 0.88), night * moon * (1.0 - 0.9 * shade));
}

void main() {
    vec3 direction = normalize(ray);
    vec3 color = skyAt(direction);
    float aboveHaze = saturate(direction.y * 60.0);

    float fromSun = distance(direction, sunPlace.xyz);
    color = mix(color, discColor.rgb, discColor.a * aboveHaze * max(disc(fromSun, 0.055), 0.8 * halo(fromSun, 130.0)));

    if (starlight.x > 0.0)
        color = withMoonAndStars(color, direction, starlight.x * aboveHaze);
    result = vec4(color, 1.0);
}
