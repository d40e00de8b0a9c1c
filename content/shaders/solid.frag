// What the textured quads' shader gives where its texture is white, without reading the texture.
in vec4 color;
out vec4 result;

void main() { result = color; }
