// What the sea's two stages share. With SIMPLE_SEA, for a renderer that runs on the processor, the parts of a
// pixel's colour that change slowly over the water are worked out at the vertices and passed on.

// From 0 to 1: the ripples whose hills are about two metres wide.
float broadRipplesAt(vec2 spot) { return noise(spot * vec2(0.55, 0.8) + time.x * vec2(0.05, 0.2)); }

// How far the water laps over the rim of foam about a thing, where the broad ripples are so high.
float lappingOf(float broad) { return 0.05 * sin(time.x * 1.6 + broad * 7.0); }

// The sky at the horizon behind a point, which the haze brings to it.
vec3 hazeOf(vec3 ray) { return skyAt(normalize(vec3(ray.x, 0.0, ray.z) + 1e-6)); }
