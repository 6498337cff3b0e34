// Lays the bloom over the scene. With SMOOTH it also blurs along hard edges, for devices that do not multisample.
uniform sampler2D Scene;
uniform sampler2D Bloom;
uniform vec4 Texel; // xy: its size; z: the bloom's strength; w: 1 to keep the scene's alpha

varying vec2 vUv;

#ifdef SMOOTH
vec4 scene()
{
    // The four taps lie between pixels, so together they see nine.
    const vec3 Luma = vec3(0.3, 0.55, 0.15);
    vec4 center = texture2D(Scene, vUv);
    float luma = dot(center.rgb, Luma);
    float contrast = abs(dFdx(luma)) + abs(dFdy(luma));
    float upLeft = dot(texture2D(Scene, vUv + vec2(-0.5, -0.5) * Texel.xy).rgb, Luma);
    float downRight = dot(texture2D(Scene, vUv + vec2(0.5, 0.5) * Texel.xy).rgb, Luma);
    if (contrast + abs(upLeft - downRight) < 0.05)
        return center;

    float upRight = dot(texture2D(Scene, vUv + vec2(0.5, -0.5) * Texel.xy).rgb, Luma);
    float downLeft = dot(texture2D(Scene, vUv + vec2(-0.5, 0.5) * Texel.xy).rgb, Luma);
    vec2 along = vec2(downLeft + downRight - upLeft - upRight, upLeft + downLeft - upRight - downRight);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -3.0, 3.0) * 0.3 * Texel.xy;
    return 0.2 * center + 0.4 * (texture2D(Scene, vUv - along) + texture2D(Scene, vUv + along));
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
