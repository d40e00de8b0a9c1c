#include "mesh.glsl"

void main() {
    gl_Position = worldToClip * (placement * vec4(position, 1.0));
}
