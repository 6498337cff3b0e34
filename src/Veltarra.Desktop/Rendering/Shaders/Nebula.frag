// Paints one face of the sky's cube.
#include Noise.glsl

uniform vec4 Face[4]; // from the square to a direction
uniform vec4 Palette[4]; // void, cool, warm, core
uniform vec4 Sun; // direction, seed
uniform vec4 SunColor;

varying vec2 vUv;

void main()
{
    vec3 direction = normalize(mul(vec4((vUv - 0.5) * vec2(2.0, -2.0), 1.0, 0.0), Face).xyz);
    vec3 point = direction * 2.3 + Sun.w;
    vec3 warp = vec3(clouds(point + 3.1, 3.0, 0.5), clouds(point + 17.7, 3.0, 0.5), clouds(point - 9.2, 3.0, 0.5)) - 0.5;
    vec3 flow = point + warp * 0.5;

    float mass = clouds(flow * 1.15, 8.0, 0.6);
    float wisps = clouds(flow * 4.0 + 5.0, 5.0, 0.6);
    float dust = clouds(point * 2.4 + warp * 0.6 - 21.0, 7.0, 0.66);

    float density = smoothstep(0.33, 0.78, mass);
    float warmth = smoothstep(-0.12, 0.22, warp.x + (wisps - 0.5) * 0.35);
    float strands = pow(1.0 - min(abs(wisps - 0.5) * 4.0, 1.0), 3.0);
    vec3 gas = mix(Palette[1].rgb, Palette[2].rgb, warmth);

    vec3 light = gas * (0.03 * mass + density * density * (0.55 + 0.4 * strands) + density * 0.1);
    light += mix(Palette[1].rgb * 2.0 + 0.06, Palette[3].rgb, warmth) * pow(density, 6.0) * (0.1 + wisps * wisps * wisps * 3.0);

    // Dust hides the gas behind it, and catches its light along the edges.
    float lane = smoothstep(0.5, 0.64, dust);
    float edge = smoothstep(0.42, 0.53, dust) * (1.0 - smoothstep(0.5, 0.58, dust));
    light *= 1.0 + 0.55 * edge * density - 0.9 * lane;

    float sunward = max(dot(direction, Sun.xyz), 0.0);
    light += SunColor.rgb * (pow(sunward, 40.0) * 0.06 * mass * mass + pow(sunward, 500.0) * 0.2);
    light += Palette[0].rgb;

    gl_FragColor = vec4(sqrt(light / (1.0 + light)) + dither(), 0.0);
}
