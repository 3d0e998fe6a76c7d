// Fast approximate anti-aliasing: finds the direction of an edge from brightness, and blurs along it.

const vec3 LUMA = vec3(0.3, 0.59, 0.11);
const float LONGEST_BLUR = 5.0;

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

    float darkest = min(min(lowerLeft, lowerRight), min(upperLeft, upperRight));
    float brightest = max(max(lowerLeft, lowerRight), max(upperLeft, upperRight));

    vec2 edge = vec2(upperLeft + upperRight - lowerLeft - lowerRight, lowerLeft + upperLeft - lowerRight - upperRight);
    float noiseFloor = max((lowerLeft + lowerRight + upperLeft + upperRight) / 32.0, 0.008);
    edge = clamp(edge / (min(abs(edge.x), abs(edge.y)) + noiseFloor), -LONGEST_BLUR, LONGEST_BLUR);

    vec3 shortBlur = (colorAt(edge / -6.0) + colorAt(edge / 6.0)) * 0.5;
    vec3 longBlur = shortBlur * 0.5 + (colorAt(edge * -0.5) + colorAt(edge * 0.5)) * 0.25;

    // A result unlike anything nearby means that the long blur ran off the end of the edge.
    float brightness = dot(longBlur, LUMA);
    pixel = vec4(brightness < darkest || brightness > brightest ? shortBlur : longBlur, 1.0);
}
