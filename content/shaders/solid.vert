// The interface's quads of one colour, in Raylib's batches: the names are the ones it binds.
in vec3 vertexPosition;
in vec4 vertexColor;
uniform mat4 mvp;

out vec4 color;

void main() {
    color = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
