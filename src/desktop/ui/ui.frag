uniform sampler2D picture;

in vec2 vUv;
in vec4 vColor;

out vec4 result;

#ifdef EFFECTS
// Grey, shine, flash and hue.
uniform vec4 effects;
in vec2 vPlace;

vec3 turnHue(vec3 color, float turns) {
    const vec3 greyAxis = vec3(0.57735);
    float angle = turns * 6.28318;
    return mix(greyAxis * dot(greyAxis, color), color, cos(angle)) + cross(greyAxis, color) * sin(angle);
}

// A slanted band, wholly outside the graphic at 0 and at 1.
float glint(float progress) {
    float along = vPlace.x * 0.75 + (1.0 - vPlace.y) * 0.25;
    return 0.7 * (1.0 - smoothstep(0.02, 0.12, abs(along - mix(-0.3, 1.3, progress))));
}
#endif

void main() {
    result = texture(picture, vUv) * vColor;
#ifdef EFFECTS
    vec3 color = clamp(turnHue(result.rgb, effects.w), 0.0, result.a);
    color = mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), clamp(effects.x, 0.0, 1.0));
    result.rgb = mix(color, vec3(result.a), clamp(effects.z + glint(effects.y), 0.0, 1.0));
#endif
}
