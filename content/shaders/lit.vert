#include "mesh.glsl"
#include "scene.glsl"
#include "shadows.glsl"

// A renderer that runs on the processor sets up every value passed on for every triangle, so without lamps the
// colour goes ready-mixed with the light of the sky and of the sun.
out vec4 worldAndFog;
out vec3 shadowPlace;
flat out vec3 shadowLift;
#if LAMPS > 0
flat out vec3 normal;
flat out vec4 albedo;
flat out vec3 ambientLight;
flat out vec3 sunLight;
#else
flat out vec4 shaded; // rgb: the colour lit by the sky alone; a: the opacity
flat out vec3 sunlit; // what the sun adds to that where it shines
#endif

void main() {
    vec3 world = (placement * vec4(position, 1.0)).xyz;
    mat3 axes = mat3(placement);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 worldNormal = normalize(axes * (faceNormal.xyz / max(squaredScale, 1e-12)));

    vec3 repainted = instanceTint.rgb * (0.45 + 0.85 * dot(faceColor.rgb, vec3(0.3, 0.59, 0.11)));
    vec4 color = vec4(mix(faceColor.rgb, repainted, instanceTint.a), 1.0) * instanceColor;

    float unlit = max(surface.x, step(0.5, faceNormal.w));
    vec3 ambient = mix(equatorColor.rgb, worldNormal.y > 0.0 ? skyColor.rgb : groundColor.rgb, abs(worldNormal.y));
    float facing = dot(worldNormal, toSun.xyz);
    // Faces in the shade differ a little too, or a form would go flat there.
    vec3 shade = mix(ambient * (1.0 + 0.12 * facing), vec3(1.0), unlit);
    vec3 sun = sunColor.rgb * (sqrt(saturate(facing)) * saturate(facing * 6.0) * (1.0 - unlit));
#if LAMPS > 0
    normal = worldNormal;
    albedo = color;
    ambientLight = shade;
    sunLight = sun;
#else
    shaded = vec4(color.rgb * shade, color.a);
    sunlit = color.rgb * sun;
#endif

    worldAndFog = vec4(world, fogAt(distance(world, eye.xyz)));
    shadowPlace = shadowPlaceOf(world);
    shadowLift = shadowLiftOf(worldNormal);
    gl_Position = worldToClip * vec4(world, 1.0);
}
