flat in vec3 color;
in vec4 haze;
out vec4 result;

void main() {
    result = vec4(mix(color, haze.rgb, haze.a), 1.0);
}
