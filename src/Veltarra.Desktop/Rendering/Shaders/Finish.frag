// Lays the bloom over the scene. With SMOOTH it also blurs along hard edges, for devices that do not multisample.
uniform sampler2D Scene;
uniform sampler2D Bloom;
uniform vec4 Texel; // xy: its size; z: the bloom's strength; w: 1 to keep the scene's alpha

varying vec2 vUv;

#ifdef SMOOTH
vec4 scene()
{
    // Pixels are shaded in squares of four, so two of the neighbours come free with the derivatives.
    // In a window of odd height the squares start on odd rows, which the parity's own derivative tells.
    vec2 parity = mod(floor(gl_FragCoord.xy), 2.0);
    vec2 outward = (parity * 2.0 - 1.0) * vec2(dFdx(parity.x), dFdy(parity.y));
    vec4 center = texture2D(Scene, vUv);
    vec4 innerX = -dFdx(center) * outward.x;
    vec4 innerY = -dFdy(center) * outward.y;
    vec4 outerX = texture2D(Scene, vUv + dFdx(vUv) * outward.x) - center;
    vec4 outerY = texture2D(Scene, vUv + dFdy(vUv) * outward.y) - center;

    // It blends along an edge and never across it, which rounds off stairs and leaves straight edges sharp.
    const vec4 Luma = vec4(0.3, 0.5, 0.2, 0.0);
    float acrossX = abs(dot(innerX - outerX, Luma));
    float acrossY = abs(dot(innerY - outerY, Luma));
    vec2 weights = vec2(acrossY, acrossX) / (acrossX + acrossY + 0.06) * 0.3;
    return center + (innerX + outerX) * weights.x + (innerY + outerY) * weights.y;
}
#else
vec4 scene()
{
    return texture2D(Scene, vUv);
}
#endif

void main()
{
    vec4 color = scene();
    vec3 bloom = min(texture2D(Bloom, vUv).rgb * Texel.z, 1.0);
    vec2 fromCenter = vUv - 0.5;
    float vignette = 1.0 - 0.5 * dot(fromCenter, fromCenter) * (1.0 - Texel.w);
    gl_FragColor = vec4((color.rgb + bloom * (1.0 - color.rgb)) * vignette, mix(1.0, color.a, Texel.w));
}
