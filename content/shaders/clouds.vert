#include "mesh.glsl"
#include "scene.glsl"
#include "heavens.glsl"

uniform vec4 cloudLight;
uniform vec4 cloudShade;

flat out vec3 color;
out vec4 haze;

// Clouds keep their distance however far the camera travels.
void main() {
    vec3 offset = mat3(placement) * position;
    vec3 direction = normalize(offset);
    vec3 normal = normalize(mat3(placement) * faceNormal.xyz);
    float lit = saturate(0.66 + 0.5 * dot(normal, toSun.xyz) + 0.3 * normal.y * (toSun.y * 2.6 - 1.4));
    color = mix(cloudShade.rgb, cloudLight.rgb, lit);
    haze = vec4(skyAt(direction), 0.08 + 0.8 * saturate(1.0 - direction.y * 7.0));
    gl_Position = keptInSight(worldToClip * vec4(offset + vec3(eye.x, 0.0, eye.z), 1.0), 4e-6);
}
