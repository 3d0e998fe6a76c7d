uniform sampler2D picture;

in vec2 uv;
in vec4 color;
in float clearOfSea;
out vec4 pixel;

void main() {
    pixel = texture(picture, uv) * color * clamp(clearOfSea, 0.0, 1.0);
}
