// Everything here is a function of the place in the world, so the water stays put under a moving camera.

#include "waves.glsl"

const mat2 FINE_TURN = mat2(0.8, 0.6, -0.6, 0.8);

uniform sampler2D ripples;
uniform sampler2D softSky;
uniform sampler2D reflections;

in vec3 position;
in vec4 swell;
in vec4 haze;
in vec3 lamps;
out vec4 pixel;

// Close to a cosine and much cheaper.
vec4 roundWave(vec4 phase) {
    vec4 zigzag = abs(fract(phase * 0.15915494) * 2.0 - 1.0);
    return zigzag * zigzag * (6.0 - 4.0 * zigzag) - 1.0;
}

vec3 glitter(vec3 mirrored, float sparkle) {
    float wide = max(dot(mirrored, towardsSun), 0.0);
    for (int i = 0; i < 5; i++)
        wide *= wide;
    float narrow = wide * wide * wide * wide;
    float core = narrow * narrow;
    return sunGlow * (wide * 0.1 + narrow * 0.3)
        + sunlight * (core * 0.22 + smoothstep(0.55, 0.95, core * (0.55 + sparkle * 0.8)) * 0.75);
}

void main() {
    vec2 place = (position.xz - flowed) * rippleScale;
    vec4 coarse = texture(ripples, place * vec2(0.019, 0.026) + seconds * vec2(0.004, 0.012));
    vec4 fine = texture(ripples, FINE_TURN * place * 0.12 + seconds * vec2(-0.02, 0.015));

    vec4 phases = wavePhasesAt(position.xz);
    vec4 steepness = swell * roundWave(phases);
    vec2 slope = vec2(dot(steepness, waveFrequencyX), dot(steepness, waveFrequencyZ));
    slope += (coarse.xy - 0.5) * 0.5 + (fine.xy - 0.5) * FINE_TURN * 0.46;
    float crest = dot(swell, roundWave(phases - 1.5707963)) * 0.3 + coarse.z * 0.7;

    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    vec3 gaze = normalize(position - eye);
    vec3 mirrored = reflect(gaze, normal);
    mirrored.y = abs(mirrored.y);

    // Far waves show mostly their near faces, which mirror the sky from well above the horizon.
    vec2 inSky = (skyMapUv(mirrored) - 0.5) * 0.88 + 0.5;

    float grazing = 1.0 - max(dot(-gaze, normal), 0.0);
    float fresnel = 0.05 + 0.82 * grazing * grazing * grazing * grazing * (0.55 + 0.45 * grazing);

    // A wave that leans towards the eye shows more of the light that has passed through it.
    float clearness = saturate(crest * crest * 0.9 + dot(slope, gaze.xz) * 0.95 + 0.1);
    vec3 color = mix(mix(deepWater, shallowWater, clearness), texture(softSky, inSky).rgb, fresnel);
    color += glitter(mirrored, fine.w) + lamps * (0.04 + clearness * 0.3);

    float whitecap = smoothstep(0.0, 0.2, crest + fine.w * 0.42 - 1.08);
    color = mix(color, ambient * 0.7 + sunlight * 0.42, whitecap * 0.55);

    vec4 reflection = texture(reflections, (gl_FragCoord.xy - viewport.xy) * viewport.zw + slope * vec2(0.07, 0.1));
    color = color * (1.0 - reflection.a * 0.62) + reflection.rgb * (0.3 + fresnel * 0.5 + reflection.rgb * vec3(0.28, 0.12, 0.04));

    pixel = vec4(mix(color, haze.rgb, haze.a), 1.0);
}
