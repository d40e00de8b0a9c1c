#include "mesh.glsl"

void main() {
    gl_Position = worldToClip * vec4(placedPosition(), 1.0);
}
