layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;

out vec2 vUv;
out vec4 vColor;

#ifdef EFFECTS
uniform vec4 effectArea;
out vec2 vPlace;
#endif

void main() {
    vUv = uv;
    vColor = color;
#ifdef EFFECTS
    vPlace = (position.xy - effectArea.xy) / effectArea.zw;
#endif
    gl_Position = vec4(position.xy / screenSize * 2.0 - 1.0, 0.0, 1.0) * position.z;
}
