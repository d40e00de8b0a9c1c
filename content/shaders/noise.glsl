// From 0 to 1, for whole-numbered cells.
float hash(vec2 cell) {
    vec2 mixed = fract(cell * vec2(0.3183099, 0.3678794) + vec2(0.71, 0.113)) * 37.0;
    return fract(mixed.x * mixed.y * (mixed.x + mixed.y) * 0.0713);
}

// From 0 to 1, with hills about one unit wide.
float noise(vec2 spot) {
    vec2 cell = floor(spot);
    vec2 within = spot - cell;
    within *= within * (3.0 - 2.0 * within);
    return mix(
        mix(hash(cell), hash(cell + vec2(1.0, 0.0)), within.x),
        mix(hash(cell + vec2(0.0, 1.0)), hash(cell + 1.0), within.x),
        within.y);
}
