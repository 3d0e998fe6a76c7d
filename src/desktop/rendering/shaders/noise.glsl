// Noise for the pictures that are baked once. Too slow to run every frame.

float hash(vec2 cell) {
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

vec2 hash2(vec2 cell) {
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.103, 0.0973));
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.xx + mixed.yz) * mixed.zy);
}

float smoothNoise(vec2 point) {
    vec2 cell = floor(point);
    vec2 blend = smoothstep(0.0, 1.0, fract(point));
    return mix(
        mix(hash(cell), hash(cell + vec2(1, 0)), blend.x),
        mix(hash(cell + vec2(0, 1)), hash(cell + 1.0), blend.x),
        blend.y);
}

float fractalNoise(vec2 point) {
    const mat2 TURN_AND_DOUBLE = mat2(1.6, 1.2, -1.2, 1.6);
    float sum = 0.0;
    float weight = 0.5;
    for (int octave = 0; octave < 5; octave++) {
        sum += weight * smoothNoise(point);
        point = TURN_AND_DOUBLE * point + 7.0;
        weight *= 0.5;
    }
    return sum;
}

// The way to the nearest of a set of scattered points, one in each unit cell, repeating every `period` cells.
vec2 towardsNearestSeed(vec2 point, float period) {
    vec2 cell = floor(point);
    vec2 nearest = vec2(9.0);
    for (int i = 0; i < 9; i++) {
        vec2 neighbour = cell + vec2(i % 3 - 1, i / 3 - 1);
        vec2 way = neighbour + hash2(mod(neighbour, period)) - point;
        nearest = dot(way, way) < dot(nearest, nearest) ? way : nearest;
    }
    return nearest;
}
