#include "scene.glsl"

uniform float upright;  // -1 mirrors in the sea

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 pictureUv;
layout(location = 2) in vec4 paint;

out vec2 uv;
out vec4 color;
out float clearOfSea;

void main() {
    float height = position.y - seaLevel;
    uv = pictureUv;
    color = paint;

    // A picture thins out towards the water, where it would otherwise end in a straight cut.
    clearOfSea = height / (0.15 + distance(eye, position) * 0.012);
    gl_Position = worldToClip * vec4(position + vec3(0.0, height * (upright - 1.0), 0.0), 1.0);
}
