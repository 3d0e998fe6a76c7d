// Planks with caulked seams, staggered butts and a little grain, and the shadows that fall on them.

const float PLANKS_PER_UNIT = 3.6;
const float BUTTS_PER_UNIT = 0.3;
const vec3 IN_SUN = vec3(1.04, 1.01, 0.98);
const vec3 IN_SHADE = vec3(0.56, 0.55, 0.7);

uniform sampler2DShadow shadows;

centroid in vec4 color;
in vec2 uv;
in vec3 shadowPlace;
out vec4 pixel;

float scramble(float seed) {
    seed = fract(seed * 0.1031) * 33.33;
    return fract(seed * (seed + 7.31));
}

// 1 on a line at every whole number, fading away where the lines are closer together than pixels.
float seam(float place, float halfWidth, float pixelWidth) {
    float fromLine = 0.5 - abs(fract(place) - 0.5);
    return clamp((halfWidth - fromLine) / pixelWidth + 0.5, 0.0, 1.0) * clamp(1.5 - pixelWidth * 2.0, 0.0, 1.0);
}

void main() {
    vec2 place = uv * vec2(PLANKS_PER_UNIT, BUTTS_PER_UNIT);
    vec2 pixelSize = fwidth(place) + 1e-5;
    float strake = floor(place.x);
    place.y += scramble(strake) * 7.0;

    float plank = scramble(strake * 3.1 + floor(place.y) * 17.7);
    float grain = abs(fract(place.x * 2.7 + plank * 9.0 + abs(fract(place.y * 1.5) - 0.5) * plank * 2.0) - 0.5);
    float wood = 0.86 + 0.2 * plank + 0.1 * (grain - 0.25) * clamp(1.0 - pixelSize.x * 5.0, 0.0, 1.0);
    wood *= (1.0 - 0.45 * seam(place.x, 0.05, pixelSize.x)) * (1.0 - 0.35 * seam(place.y, 0.005, pixelSize.y));

    vec2 offCentre = abs(shadowPlace.xy - 0.5);
    float beyondMap = smoothstep(0.42, 0.5, max(offCentre.x, offCentre.y));
    float sun = max(texture(shadows, shadowPlace - vec3(0.0, 0.0, 0.0012)), beyondMap);
    pixel = vec4(color.rgb * wood * mix(IN_SHADE, IN_SUN, sun), 1.0);
}
