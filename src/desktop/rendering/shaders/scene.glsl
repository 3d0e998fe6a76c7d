// What every shader of the world knows about the picture being drawn. Mirrors SceneBlock.cs.

const int MAX_LIGHTS = 3;

layout(std140) uniform Scene {
    mat4 worldToClip;
    vec4 viewport;        // corner in pixels, then 1 / size
    vec3 eye;             float seconds;       // wraps, at a time when every drift is back at its start
    vec3 towardsSun;      float night;         // 0 or 1
    vec3 towardsKeyLight; float hazeDensity;
    vec3 towardsFill;     float seaLevel;
    vec3 sunlight;        float waveHeight;
    vec3 ambient;         float rippleScale;
    vec3 zenith;          float lightCount;
    vec3 midSky;
    vec3 horizon;
    vec3 sunGlow;
    vec3 cloudLight;
    vec3 cloudShade;
    vec3 deepWater;
    vec3 shallowWater;
    vec2 flowed;          // how far the water has slid
    vec4 waveFrequencyX;  // one wave in each of the four lanes
    vec4 waveFrequencyZ;
    vec4 wavePhase;
    vec4 waveShare;
    vec4 lightPlace[MAX_LIGHTS];  // position, then 1 / range squared
    vec4 lightColor[MAX_LIGHTS];
};

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

// The sky maps are stereographic: the zenith in the middle, the horizon on a circle just inside the edge.
const float SKY_MAP_RADIUS = 0.495;

vec2 skyMapUv(vec3 direction) {
    return direction.xz / (1.0 + abs(direction.y)) * SKY_MAP_RADIUS + 0.5;
}

// How much of a thing's colour the air takes over a distance.
float hazeOver(float range) {
    return 1.0 - exp(-range * hazeDensity);
}

// The light that lamps and flashes throw on a surface.
vec3 lampLight(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(lightCount); i++) {
        vec3 towardsLamp = lightPlace[i].xyz - position;
        float rangeSquared = dot(towardsLamp, towardsLamp) + 1e-4;
        float falloff = saturate(1.0 - rangeSquared * lightPlace[i].w);
        float facing = saturate(dot(normal, towardsLamp) * inversesqrt(rangeSquared) * 0.8 + 0.2);
        sum += lightColor[i].rgb * (falloff * falloff * falloff * facing);
    }
    return sum;
}
