// Paints a planet of radius 1 with its air and rings, seen from afar along z. The result is premultiplied.
#include Noise.glsl

uniform vec4 Palette[4]; // lowlands, highlands, atmosphere, rings
uniform vec4 ToSun; // direction, half the picture's width
uniform vec4 Axis; // direction, banding

varying vec2 vUv;

float ringDensity(float radius)
{
    float lanes = clouds(vec3(radius * 9.0, 1.5, 2.5), 4.0, 0.7);
    float extent = smoothstep(1.3, 1.45, radius) * smoothstep(2.25, 2.1, radius);
    float gap = smoothstep(0.015, 0.04, abs(radius - 1.86));
    return Palette[3].a * extent * gap * smoothstep(0.2, 0.7, lanes);
}

vec3 surface(vec3 normal)
{
    float latitude = dot(normal, Axis.xyz);
    float swirl = clouds(normal * 4.0 + Axis.xyz * latitude * 7.0, 5.0, 0.55);
    float stripes = clouds(vec3(latitude * 6.5 + swirl * 0.9, 3.5, 7.5), 4.0, 0.6);
    float land = clouds(normal * 2.6 + 4.0, 6.0, 0.6);
    vec3 albedo = mix(Palette[0].rgb, Palette[1].rgb, smoothstep(0.34, 0.66, mix(land, stripes, Axis.w)));
    albedo *= 0.7 + 0.6 * swirl;

    float sunward = dot(normal, ToSun.xyz);
    vec3 ringAbove = normal - ToSun.xyz * latitude / dot(ToSun.xyz, Axis.xyz);
    float shadow = ringDensity(length(ringAbove)) * step(latitude * dot(ToSun.xyz, Axis.xyz), 0.0);
    float day = pow(clamp(sunward * 0.95 + 0.08, 0.0, 1.0), 1.3) * (1.0 - 0.8 * shadow);
    float limb = pow(1.0 + normal.z, 3.0);
    vec3 air = Palette[2].rgb * Palette[2].a * limb * (0.04 + smoothstep(-0.35, 0.6, sunward));
    return albedo * (day + vec3(0.01, 0.014, 0.03)) + air;
}

vec4 rings(vec2 point, float ballCover)
{
    vec3 hit = vec3(point, -dot(point, Axis.xy) / Axis.z);
    float along = dot(hit, ToSun.xyz);
    float sunlit = along > 0.0 ? 1.0 : smoothstep(0.96, 1.04, length(hit - ToSun.xyz * along));
    float density = ringDensity(length(hit)) * (hit.z > 0.0 ? 1.0 - ballCover : 1.0);
    return vec4(sqrt(Palette[3].rgb * (0.03 + 0.8 * sunlit)), 1.0) * density;
}

void main()
{
    vec2 point = (vUv - 0.5) * vec2(2.0, -2.0) * ToSun.w;
    float radius = length(point);
    float cover = smoothstep(1.004, 0.996, radius);

    vec4 color = vec4(0.0);
    if (radius < 1.004)
    {
        vec3 normal = normalize(vec3(point, -sqrt(max(1.0 - radius * radius, 0.0))));
        color = vec4(sqrt(surface(normal)) + dither(), 1.0) * cover;
    }

    float height = max(radius - 1.0, 0.0);
    float halo = (0.7 * exp(-height * 55.0) + 0.3 * exp(-height * 14.0)) * smoothstep(0.24, 0.1, height);
    float lit = 0.04 + smoothstep(-0.35, 0.6, dot(point / max(radius, 1e-3), ToSun.xy));
    color.rgb += sqrt(Palette[2].rgb * Palette[2].a * lit) * halo * (1.0 - cover);

    vec4 ring = rings(point, cover);
    gl_FragColor = ring + color * (1.0 - ring.a);
}
