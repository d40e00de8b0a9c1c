#include "mesh.glsl"
#include "footprints.glsl"

out vec2 offset;
flat out vec4 outline; // xy: half the size, z: the corner radius, w: the gap to the water

void main() {
    outline = instanceColor;
    offset = position.xz * (outline.xy + max(FOOTPRINT_REACH - outline.w, 0.0));
    vec2 right = normalize(placement[0].xz + vec2(1e-6, 0.0));
    vec2 spot = placement[3].xz + right * offset.x + vec2(-right.y, right.x) * offset.y;
    gl_Position = vec4((spot - footprintArea.xy) / footprintArea.z * 2.0, 0.0, 1.0);
}
