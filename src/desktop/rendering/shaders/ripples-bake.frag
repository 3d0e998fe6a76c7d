// A tile of choppy water: slope in red and green, height in blue, and in alpha the cells that foam breaks into.

#include "noise.glsl"

const float TAU = 6.2831853;
const int RIPPLES = 56;

in vec2 uv;
out vec4 pixel;

void main() {
    float height = 0.0;
    vec2 slope = vec2(0.0);
    for (int i = 0; i < RIPPLES; i++) {
        vec2 luck = hash2(vec2(i * 7 + 3, 41));
        float frequency = 2.2 * pow(1.046, float(i));
        float heading = (fract(float(i) * 0.618 + luck.x * 0.2) - 0.5) * 2.5;

        // Whole numbers of crests, so that the tile repeats.
        vec2 crests = round(vec2(sin(heading), cos(heading)) * frequency);
        float phase = TAU * (dot(crests, uv) + luck.y);
        float amplitude = pow(frequency, -1.3);
        float peaked = exp(sin(phase) - 1.0);
        height += amplitude * (peaked - 0.466);
        slope += amplitude * crests * peaked * cos(phase);
    }

    vec2 warped = uv + slope * 0.006;
    float cells = length(towardsNearestSeed(warped * 9.0, 9.0)) * 0.7 + length(towardsNearestSeed(warped * 23.0, 23.0)) * 0.42;
    pixel = vec4(0.5 + slope * 0.2, 0.5 + height * 0.55, cells);
}
