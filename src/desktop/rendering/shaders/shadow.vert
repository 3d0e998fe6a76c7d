uniform mat4 localToShadow;

layout(location = 0) in vec3 localPosition;

void main() {
    gl_Position = localToShadow * vec4(localPosition, 1.0);
}
