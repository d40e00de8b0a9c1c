#include "mesh.glsl"
#include "scene.glsl"
#include "shadows.glsl"

out vec4 worldAndFog;
out vec3 shadowPlace;
flat out vec3 shadowLift;
flat out vec3 normal;
flat out vec4 albedo;
flat out vec3 ambientLight;
flat out vec3 sunLight;

void main() {
    vec3 world = (placement * vec4(position, 1.0)).xyz;
    mat3 axes = mat3(placement);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = normalize(axes * (faceNormal.xyz / max(squaredScale, 1e-12)));

    vec3 repainted = instanceTint.rgb * (0.45 + 0.85 * dot(faceColor.rgb, vec3(0.3, 0.59, 0.11)));
    albedo = vec4(mix(faceColor.rgb, repainted, instanceTint.a), 1.0) * instanceColor;

    float unlit = max(surface.x, step(0.5, faceNormal.w));
    vec3 ambient = mix(equatorColor.rgb, normal.y > 0.0 ? skyColor.rgb : groundColor.rgb, abs(normal.y));
    float facing = dot(normal, toSun.xyz);
    // Faces in the shade differ a little too, or a form would go flat there.
    ambientLight = mix(ambient * (1.0 + 0.12 * facing), vec3(1.0), unlit);
    sunLight = sunColor.rgb * (sqrt(saturate(facing)) * saturate(facing * 6.0) * (1.0 - unlit));

    worldAndFog = vec4(world, fogAt(distance(world, eye.xyz)));
    shadowPlace = shadowPlaceOf(world);
    shadowLift = shadowLiftOf(normal);
    gl_Position = worldToClip * vec4(world, 1.0);
}
