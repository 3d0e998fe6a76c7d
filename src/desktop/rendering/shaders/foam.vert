#include "waves.glsl"

layout(location = 0) in vec2 place;
layout(location = 1) in vec2 look;  // density, patch size

out vec2 uv;
out float density;
out float clearAir;

// The ripple map is about this many patches wide.
const float PATCHES_PER_TILE = 9.0;

void main() {
    vec3 position = surfaceAt(place);
    float range = distance(eye, position);

    // The sea's mesh has its corners elsewhere, and must not poke through.
    position.y += 0.03 + 0.09 * waveHeight + range * 0.002;

    uv = place / (look.y * PATCHES_PER_TILE);
    density = look.x;
    clearAir = 1.0 - hazeOver(range);
    gl_Position = worldToClip * vec4(position, 1.0);
}
