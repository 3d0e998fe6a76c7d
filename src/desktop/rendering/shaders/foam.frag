// Foam is a lace of cells that closes as it grows denser, over water made pale by bubbles.

#include "scene.glsl"

uniform sampler2D ripples;

in vec2 uv;
in float density;
in float clearAir;
out vec4 pixel;

void main() {
    float lace = texture(ripples, uv + vec2(0.0, seconds * 0.02)).w * 0.62;
    lace += texture(ripples, uv * 2.7 - vec2(seconds * 0.03, 0.0)).w * 0.38;
    float white = smoothstep(-0.1, 0.42, density * (0.92 + night * 0.15) + lace * 1.1 - 1.0) * min(1.0, density * 4.0) * 0.92;

    vec4 bubbles = vec4(shallowWater * 1.35 + vec3(0.03, 0.13, 0.12), 1.0) * (density * 0.55);
    vec3 froth = (ambient * 0.5 + sunlight * 0.36 + mix(vec3(0.22, 0.27, 0.27), vec3(0.02, 0.1, 0.14), night)) * (0.74 + 0.42 * lace);
    pixel = mix(bubbles, vec4(froth, 1.0), white) * clearAir;
}
