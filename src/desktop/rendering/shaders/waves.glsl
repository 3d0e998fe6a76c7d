// The swell: the same four waves that Sea.HeightAt sums.

#include "scene.glsl"

vec4 waveLengths() {
    return 6.2831853 * inversesqrt(waveFrequencyX * waveFrequencyX + waveFrequencyZ * waveFrequencyZ);
}

vec4 wavePhasesAt(vec2 place) {
    place -= flowed;
    return waveFrequencyX * place.x + waveFrequencyZ * place.y + wavePhase;
}

// The point of the surface above a place. The sea's mesh travels with the eye and coarsens with distance, so each
// wave is flattened before the mesh gets too coarse to hold it still; farther out it shows in the shading alone.
vec3 surfaceAt(vec2 place) {
    float range = distance(eye, vec3(place.x, seaLevel, place.y));
    vec4 kept = 1.0 - smoothstep(1.2, 3.0, range / waveLengths());
    return vec3(place.x, seaLevel + waveHeight * dot(waveShare * kept, sin(wavePhasesAt(place))), place.y);
}
