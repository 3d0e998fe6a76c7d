// Paints a whole sky into a map. Every pattern is laid out on a plane, never by bearing, so there is no seam.

#include "scene.glsl"
#include "noise.glsl"

const float SUN_RADIUS = 0.043;

// 0 leaves out the disc, the stars and the puffs, which would only flicker in the small map that the sea reflects.
uniform float sharpDetail;

in vec2 uv;
out vec4 pixel;

vec3 gradient(float height, float fromSun) {
    vec3 color = mix(horizon, midSky, smoothstep(-0.03, 0.24, height));
    color = mix(color, zenith, smoothstep(0.1, 0.62, height));
    float halo = exp(-fromSun * 5.0) * 0.42 + exp(-fromSun * 17.0) * 0.4;
    float afterglow = exp(-height * 13.0 - fromSun * 2.0) * 0.22 * (1.0 - night);
    return color + sunGlow * (halo + afterglow);
}

vec3 stars(vec2 onMap, float height) {
    vec2 grid = onMap * 78.0;
    vec2 cell = floor(grid);
    float magnitude = hash(cell + 3.0);
    float fromStar = length(fract(grid) - 0.2 - 0.6 * hash2(cell));
    float brightness = (1.0 - smoothstep(0.0, 0.09 + 0.05 * magnitude * magnitude, fromStar)) * pow(magnitude, 9.0);
    float darkness = mix(0.35 * smoothstep(0.42, 0.6, height), smoothstep(0.03, 0.2, height), night);
    return mix(vec3(0.75, 0.87, 1.0), vec3(1.0, 0.92, 0.82), hash(cell + 11.0)) * brightness * darkness * 1.6;
}

vec3 galaxy(vec3 direction, vec2 onMap) {
    float offBand = dot(direction, normalize(vec3(0.55, 0.8, -0.26))) * 5.0;
    return vec3(0.06, 0.09, 0.17) * smoothstep(0.3, 0.8, fractalNoise(onMap * 9.0)) * exp(-offBand * offBand);
}

vec3 withSun(vec3 color, vec3 direction, float fromSun) {
    vec3 across = normalize(cross(vec3(0, 1, 0), towardsSun));
    vec2 onDisc = vec2(dot(direction, across), dot(direction, cross(towardsSun, across)));

    vec3 disc = vec3(1.1, 1.03, 0.9);
    if (night > 0.0 && fromSun < SUN_RADIUS * 2.0) {
        float plains = smoothstep(0.36, 0.66, fractalNoise(onDisc * 36.0 + 3.0));
        float craters = 1.0 - smoothstep(0.1, 0.32, length(towardsNearestSeed(onDisc * 70.0 + 20.0, 64.0)));
        disc = vec3(0.96, 0.99, 1.04) - vec3(0.22, 0.18, 0.11) * (plains + craters * 0.3);
    }
    float edge = mix(0.007, 0.0012, night);
    color = mix(color, disc, (1.0 - smoothstep(SUN_RADIUS - edge, SUN_RADIUS + edge, fromSun)) * sharpDetail);

    float corona = exp(-max(fromSun - SUN_RADIUS, 0.0) * 38.0) * smoothstep(SUN_RADIUS - 0.004, SUN_RADIUS + 0.001, fromSun);
    float rays = smoothstep(0.35, 0.8, smoothNoise(normalize(onDisc + 1e-6) * 6.0 + 9.0));
    rays *= exp(-fromSun * 3.2) * smoothstep(0.03, 0.12, fromSun) * (1.0 - smoothstep(0.8, 1.4, fromSun));
    return color + corona * 0.21 * sharpDetail + vec3(1.0, 0.8, 0.62) * rays * 0.11 * (1.0 - night);
}

// Streaks of cloud on a high ceiling, bright where they thin out towards the sun.
vec3 withHighCloud(vec3 color, vec3 direction, float fromSun) {
    vec2 ceiling = direction.xz / (direction.y + 0.13);
    vec2 sunwards = normalize(towardsSun.xz / (towardsSun.y + 0.13) - ceiling + 1e-4);
    vec2 point = ceiling * vec2(1.1, 1.9) + vec2(5.3, 1.7);
    point += 0.3 * vec2(smoothNoise(point * 1.7), smoothNoise(point * 1.7 + 9.0));

    float density = fractalNoise(point);
    float cover = smoothstep(0.48, 0.6, density) * smoothstep(0.05, 0.2, direction.y) * smoothstep(0.03, 0.15, fromSun);
    if (cover <= 0.0)
        return color;

    float thinning = density - fractalNoise(point + sunwards * 0.14);
    float lit = saturate(0.42 + thinning * 6.0 - (density - 0.58) * 2.2) * (1.0 - 0.55 * direction.y);
    vec3 cloud = mix(mix(cloudShade, color, 0.3), cloudLight, lit) + sunGlow * exp(-fromSun * 6.0) * 0.4;
    return mix(color, cloud, cover * (0.9 - 0.25 * night));
}

// Heaped round puffs: their thickness, and how fast it grows along `towardsLight`.
vec2 billows(vec2 point, vec2 towardsLight) {
    const vec3 SCALES = vec3(13.0, 31.0, 75.0);
    const vec3 WEIGHTS = vec3(0.64, 0.27, 0.09);
    vec2 sum = vec2(0.0);
    for (int size = 0; size < 3; size++) {
        vec2 way = towardsNearestSeed(point * SCALES[size], 1024.0);
        sum += WEIGHTS[size] * vec2(1.0 - dot(way, way), 2.0 * dot(way, towardsLight) * SCALES[size]);
    }
    return sum;
}

// A bank of cumulus standing on the horizon; `row` 0 is the tall one behind, 1 the low one in front.
vec3 withCloudBank(vec3 color, vec3 direction, float fromSun, float row) {
    vec2 bearing = normalize(direction.xz);
    vec2 sunBearing = normalize(towardsSun.xz);
    float height = asin(direction.y);
    float gapForSun = smoothstep(0.02, 0.3, distance(bearing, sunBearing) + night * 0.08);
    float towering = exp(-pow(abs(distance(bearing, sunBearing) - 0.4) * 5.0, 2.0));
    float top = 0.015 + 0.16 * pow(smoothNoise(bearing * 5.0 + vec2(2.2 + row * 7.0, row * 3.0)), 1.3) + 0.07 * towering;
    top *= (1.0 - row * 0.55) * (1.0 - night * 0.3) * gapForSun;
    if (height > top + 0.02)
        return color;

    // On this plane up is inwards.
    vec2 along = vec2(bearing.y, -bearing.x);
    vec2 towardsLight = normalize(along * clamp(dot(along, sunBearing) * 6.0, -1.0, 1.0) - bearing * 0.9);
    vec2 puffs = billows(bearing * exp(-height * 1.15) * (1.1 + row * 0.5) + row * 3.1, towardsLight);
    float inside = top - height + (puffs.x - 0.78) * 0.085 / (1.0 + row * 0.6);

    float lit = saturate(0.24 - puffs.y * 0.014 * sharpDetail + 0.72 * exp(-max(inside, 0.0) * 28.0));
    vec3 cloud = mix(cloudShade * (1.0 - row * 0.07), cloudLight, lit) + sunGlow * exp(-fromSun * 6.0) * 0.45;
    cloud = mix(cloud, color, 0.18 + 0.5 * exp(-direction.y * 22.0));
    return mix(color, cloud, smoothstep(0.0, 0.004, inside));
}

void main() {
    vec2 onMap = (uv - 0.5) / SKY_MAP_RADIUS;
    float radiusSquared = dot(onMap, onMap);
    if (radiusSquared > 1.1) {
        pixel = vec4(horizon, 1.0);
        return;
    }

    vec3 direction = normalize(vec3(2.0 * onMap.x, max(1.0 - radiusSquared, 0.0), 2.0 * onMap.y));
    float fromSun = distance(direction, towardsSun);

    vec3 color = gradient(direction.y, fromSun) + stars(onMap, direction.y) * sharpDetail;
    if (night > 0.0)
        color += galaxy(direction, onMap);
    color = withSun(color, direction, fromSun);
    color = withHighCloud(color, direction, fromSun);
    if (direction.y < 0.28) {
        color = withCloudBank(color, direction, fromSun, 0.0);
        color = withCloudBank(color, direction, fromSun, 1.0);
    }

    float mist = exp(-direction.y * 55.0) * 0.8 * smoothstep(0.03, 0.07, fromSun);
    color = mix(color, horizon + sunGlow * exp(-fromSun * 5.0) * 0.5, mist);

    float dither = (hash(gl_FragCoord.xy) - 0.5) / 255.0;
    pixel = vec4(color + dither, 1.0);
}
