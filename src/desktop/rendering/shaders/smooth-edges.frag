// Fast approximate anti-aliasing: finds the direction of an edge from brightness, and blurs along it.

const vec3 LUMA = vec3(0.3, 0.59, 0.11);
const float LONGEST_BLUR = 4.0;

uniform sampler2D picture;
uniform vec2 pixelSize;

in vec2 uv;
out vec4 pixel;

vec3 colorAt(vec2 offset) {
    return textureLod(picture, uv + offset * pixelSize, 0.0).rgb;
}

void main() {
    float lowerLeft = dot(colorAt(vec2(-0.5, -0.5)), LUMA);
    float lowerRight = dot(colorAt(vec2(0.5, -0.5)), LUMA);
    float upperLeft = dot(colorAt(vec2(-0.5, 0.5)), LUMA);
    float upperRight = dot(colorAt(vec2(0.5, 0.5)), LUMA);

    vec2 edge = vec2(upperLeft + upperRight - lowerLeft - lowerRight, lowerLeft + upperLeft - lowerRight - upperRight);
    float noiseFloor = max((lowerLeft + lowerRight + upperLeft + upperRight) / 32.0, 0.008);
    edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) + noiseFloor), -LONGEST_BLUR, LONGEST_BLUR);

    pixel = vec4((colorAt(edge * -0.25) + colorAt(edge * 0.25)) * 0.5, 1.0);
}
