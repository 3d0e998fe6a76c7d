centroid in vec4 color;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
uniform float covering;  // 0 only adds light, 1 also hides what lies behind

in vec2 uv;

void main() {
    pixel = texture(picture, uv) * vec4(color.rgb, covering) * color.a;
}
#else
void main() {
    pixel = vec4(color.rgb, 1.0);
}
#endif
