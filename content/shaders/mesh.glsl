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
layout(location = 9) in float joint;
uniform vec4 joints[3 * MOST_JOINTS];

mat4 jointedPlacement() {
    int first = 3 * int(joint);
    return instancePlacement
        * transpose(mat4(joints[first], joints[first + 1], joints[first + 2], vec4(0.0, 0.0, 0.0, 1.0)));
}

#define placement jointedPlacement()
#else
#define placement instancePlacement
#endif
