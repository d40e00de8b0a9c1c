#include "mesh.glsl"
#include "scene.glsl"

out vec3 ray;

void main() {
    ray = position;
    gl_Position = (worldToClip * vec4(eye.xyz + position, 1.0)).xyww * vec4(1.0, 1.0, 0.999999, 1.0);
}
