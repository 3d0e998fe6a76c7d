#include "waves.glsl"

// Short of 1, so that the horizon stays a line.
const float FARTHEST_HAZE = 0.78;

uniform sampler2D softSky;

layout(location = 0) in vec3 onDisc;

out vec3 position;
out vec4 swell;     // the height of each wave, less where it is too far away to be told from its neighbours
out vec4 haze;
out vec3 lamps;

void main() {
    vec2 fromEye = onDisc.xz;
    position = surfaceAt(eye.xz + fromEye);
    float range = distance(eye, position);
    float foreshortening = range * range / (abs(eye.y - seaLevel) + 2.0);
    swell = waveHeight * waveShare * (1.0 - smoothstep(20.0, 160.0, foreshortening / waveLengths()));

    vec2 bearing = fromEye / max(length(fromEye), 0.01);
    haze = vec4(textureLod(softSky, skyMapUv(vec3(bearing.x, 0.0, bearing.y)), 0.0).rgb, FARTHEST_HAZE * hazeOver(range));
    lamps = lampLight(position, vec3(0, 1, 0));
    gl_Position = worldToClip * vec4(position, 1.0);
}
