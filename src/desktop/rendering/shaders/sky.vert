// The dome is drawn at the very back of the depth range, where nothing else has been drawn.

#include "scene.glsl"

layout(location = 0) in vec3 direction;

out vec2 uv;

void main() {
    uv = skyMapUv(direction.y < 0.0 ? normalize(vec3(direction.x, 0.0, direction.z)) : direction);
    gl_Position = (worldToClip * vec4(direction, 0.0)).xyww;
    gl_Position.z *= 0.999999;
}
