// What every vertex shader is given. Only a triangle's last vertex has the normal and colour of its face,
// so whatever is made of them must be passed on as "flat".
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 faceNormal; // w: 1 for a face that glows
layout(location = 2) in vec4 faceColor;
layout(location = 3) in mat4 instancePlacement;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceTint;

uniform mat4 worldToClip;

#ifdef MOST_JOINTS
// A jointed mesh: each vertex follows its joint, whose affine placement in the mesh's space is given as three rows.
// They are applied as rows, before the instance's placement: a processor spends far less on that than on a 4x4
// made of them and multiplied into the placement at every vertex.
layout(location = 9) in float joint;
uniform vec4 joints[3 * MOST_JOINTS];

vec3 jointed(vec3 point) {
    int first = 3 * int(joint);
    vec4 homogeneous = vec4(point, 1.0);
    return vec3(dot(joints[first], homogeneous), dot(joints[first + 1], homogeneous), dot(joints[first + 2], homogeneous));
}

// A normal stays at right angles to its surface under a joint that scales each axis of its own.
vec3 jointedNormal(vec3 direction) {
    int first = 3 * int(joint);
    vec3 x = joints[first].xyz;
    vec3 y = joints[first + 1].xyz;
    vec3 z = joints[first + 2].xyz;
    vec3 scaled = direction / max(x * x + y * y + z * z, 1e-12);
    return vec3(dot(x, scaled), dot(y, scaled), dot(z, scaled));
}
#else
vec3 jointed(vec3 point) { return point; }
vec3 jointedNormal(vec3 direction) { return direction; }
#endif

// The copy's placement, for shaders of meshes that have no joints.
#define placement instancePlacement

// Where the vertex stands in the world.
vec3 placedPosition() {
    return mat3(instancePlacement) * jointed(position) + instancePlacement[3].xyz;
}

// The direction of a normal in the world, not yet of length 1. It stays at right angles to its surface under a
// placement that scales each axis of its own.
vec3 placedNormal(vec3 normal) {
    mat3 axes = mat3(instancePlacement);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return axes * (jointedNormal(normal) / max(squaredScale, 1e-12));
}
