// Models are lit at their vertices: they have many, and a software driver pays dearly for work at every pixel.

#include "scene.glsl"

uniform mat4 pose;
uniform vec4 tint;
uniform vec4 emission;  // light given off, then 1 for a material that ignores the scene's light
uniform vec2 textureOffset;
uniform mat4 worldToShadow;

layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 finish;  // gloss, glow
layout(location = 4) in vec2 localUv;

// Centroid: with multisampling, a colour carried on past the edge of a thin triangle would sparkle.
centroid out vec4 color;
#if defined(TEXTURED) || defined(PLANKED)
out vec2 uv;
#endif
#ifdef PLANKED
out vec3 shadowPlace;
#endif

vec3 diffuseLight(vec3 position, vec3 normal) {
    vec3 fromSea = deepWater * 0.6 + ambient * 0.3 + horizon * 0.3;
    return mix(fromSea, ambient * 0.8, normal.y * 0.5 + 0.5)
        + sunlight * 0.8 * max(dot(normal, normalize(towardsSun + vec3(0.0, 0.3, 0.0))), 0.0)
        + mix(ambient, sunlight, 0.6) * 0.55 * max(dot(normal, towardsFill), 0.0)
        + lampLight(position, normal);
}

vec3 shine(vec3 gaze, vec3 normal) {
    vec3 mirrored = reflect(gaze, normal);
    float rim = 1.0 - abs(dot(gaze, normal));
    rim *= rim;
    vec3 sky = mix(horizon, zenith, saturate(mirrored.y * 1.5)) * smoothstep(-0.4, 0.1, mirrored.y);
    vec2 highlights = max(vec2(dot(mirrored, towardsKeyLight), dot(mirrored, towardsFill)), 0.0);
    for (int i = 0; i < 4; i++)
        highlights *= highlights;
    return sky * (0.08 + rim * rim * 0.75) + sunlight * dot(highlights, vec2(0.42, 0.25));
}

void main() {
    vec3 position = (pose * vec4(localPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(pose) * localNormal + vec3(0.0, 1e-6, 0.0));
    float range = distance(eye, position);
    vec3 gaze = (position - eye) / range;

    vec4 base = paint * tint;
    float glow = max(finish.y, emission.a);
    vec3 lit = base.rgb * diffuseLight(position, normal) + shine(gaze, normal) * finish.x;
    lit = mix(lit, base.rgb, glow) + emission.rgb;

    float haze = hazeOver(range * 1.15) * (1.0 - 0.8 * finish.y) * (1.0 - emission.a);
    color = vec4(mix(lit, mix(horizon, midSky, 0.45), haze), base.a);
    gl_Position = worldToClip * vec4(position, 1.0);

#ifdef TEXTURED
    uv = localUv + textureOffset;
#endif
#ifdef PLANKED
    uv = localPosition.xz;
    shadowPlace = (worldToShadow * vec4(position, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef MIRRORED
    color.rgb *= 0.7;
    gl_ClipDistance[0] = position.y - seaLevel;
    gl_Position = worldToClip * vec4(position.x, 2.0 * seaLevel - position.y, position.z, 1.0);
#endif
}
