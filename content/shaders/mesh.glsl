// What every vertex shader is given. Only a triangle's last vertex has the normal and colour of its face,
// so whatever is made of them must be passed on as "flat".
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 faceNormal; // w: 1 for a face that glows
layout(location = 2) in vec4 faceColor;
layout(location = 3) in mat4 placement;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceTint;

uniform mat4 worldToClip;
