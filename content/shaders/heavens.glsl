// What the sky, its clouds and its mirror image in the sea share.
uniform vec4 zenithColor;
uniform vec4 midSkyColor;
uniform vec4 glowColor; // around the sun; a: how far it spreads over the horizon
uniform vec4 sunPlace;
uniform vec4 moonPlace;

vec3 skyAt(vec3 direction) {
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    low *= low;
    vec3 color = mix(zenithColor.rgb, midSkyColor.rgb, low);
    low *= low;
    color = mix(color, fog.rgb, low * low * (0.5 + 0.5 * low));
    float sunward = 0.5 + 0.5 * dot(direction, sunPlace.xyz);
    sunward *= sunward;
    sunward *= sunward;
    return mix(color, glowColor.rgb, glowColor.a * sunward * low);
}

// Keeps a vertex before the far plane, however near that is; the smaller the margin, the farther behind.
vec4 keptInSight(vec4 clip, float margin) {
    return vec4(clip.xy, min(clip.z, clip.w * (1.0 - margin)), clip.w);
}
