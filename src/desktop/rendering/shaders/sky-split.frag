// Splits a sky painted in full colour into its light and its colour, which sky.frag puts back together. The eye sees
// colour far less sharply than light, so the colour map is half as wide and high: each of its pixels, at the corner
// of four of the painting's, takes in all four. Light weighs red, green and blue 1:2:1 and colour is what is left, so
// that putting them back takes only sums, and a step of one level in any part moves a channel by one level at most.

#include "noise.glsl"

uniform sampler2D picture;
// 0 makes the light, 1 the colour.
uniform float makesColour;

in vec2 uv;
out vec4 pixel;

void main() {
    vec3 color = texture(picture, uv).rgb;
    float light = dot(color, vec3(0.25, 0.5, 0.25));
    // The painting's dither is the same in all three channels, and so is lost in the colour: give each part its own.
    vec2 dither = (hash2(gl_FragCoord.xy + makesColour * 37.0) - 0.5) / 255.0;
    vec2 hue = vec2((color.r - color.b) * 0.5, color.g - light) + 0.5;
    pixel = makesColour > 0.5 ? vec4(hue + dither, 0.0, 1.0) : vec4(light + dither.x);
}
