#include "footprints.glsl"

in vec2 offset;
flat in vec4 outline;
out vec4 result;

void main() {
    vec2 beyond = abs(offset) - outline.xy + outline.z;
    float clearance = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - outline.z;
    result = vec4((FOOTPRINT_REACH - max(clearance, FOOTPRINT_CORE) - outline.w) / (FOOTPRINT_REACH - FOOTPRINT_CORE));
}
