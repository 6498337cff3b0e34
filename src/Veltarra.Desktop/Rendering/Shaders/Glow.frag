varying vec2 vCorner;
varying vec4 vColor;
varying vec4 vShape; // ring, heat, rays, cover

void main()
{
    float radius = length(vCorner);
    float fromPeak = (radius - vShape.x) / (1.0 - vShape.x);
    float falloff = max(1.0 - fromPeak * fromPeak, 0.0);
    float body = falloff * falloff * falloff;
    float core = body * body;
    core *= core;
    core *= core;

    // A ring is filled thinly towards its rim, like a bubble.
    float inner = min(radius / max(vShape.x, 1e-3), 1.0);
    inner *= inner;
    inner *= inner;
    body = max(body, 0.5 * inner * step(radius, vShape.x));

    float rays = falloff * falloff / (1.0 + 260.0 * abs(vCorner.x * vCorner.y) + 40.0 * radius * radius * radius);
    float pinpoint = 1.0 / (1.0 + 55.0 * radius * radius);
    body = mix(body, (pinpoint * falloff + rays) * 0.9, vShape.z);
    core = mix(core, pinpoint * pinpoint * falloff * 1.4, vShape.z);

    vec3 color = min((vColor.rgb * body + core * vShape.y) * vColor.a, 1.0);
    gl_FragColor = vec4(color, body * vColor.a * mix(0.8, vShape.w, step(1e-3, vShape.w)));
}
