// The last step of a hash, which mixes what each of a cell's two coordinates became.
float hashOf(float x, float y) { return fract(x * y * (x + y) * 0.0713); }

// From 0 to 1, for whole-numbered cells.
float hash(vec2 cell) {
    vec2 mixed = fract(cell * vec2(0.3183099, 0.3678794) + vec2(0.71, 0.113)) * 37.0;
    return hashOf(mixed.x, mixed.y);
}

// From 0 to 1, with hills about one unit wide.
float noise(vec2 spot) {
    vec2 cell = floor(spot);
    vec2 within = spot - cell;
    within *= within * (3.0 - 2.0 * within);
    // The four corners' hashes, sharing their halves: a pixel shades several noises, and on a renderer
    // that runs on the processor every step counts.
    vec2 near = cell * vec2(0.3183099, 0.3678794) + vec2(0.71, 0.113);
    vec2 low = fract(near) * 37.0;
    vec2 high = fract(near + vec2(0.3183099, 0.3678794)) * 37.0;
    return mix(
        mix(hashOf(low.x, low.y), hashOf(high.x, low.y), within.x),
        mix(hashOf(low.x, high.y), hashOf(high.x, high.y), within.x),
        within.y);
}
