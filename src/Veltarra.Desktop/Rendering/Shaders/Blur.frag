// One step down or up the bloom's ladder of ever smaller pictures.
uniform sampler2D Source;
uniform vec4 Step; // xy: how far apart the taps lie; z: gain; w: 1 to keep only what the scene marks as glowing

varying vec2 vUv;

vec3 tap(vec2 corner)
{
    vec4 texel = texture2D(Source, vUv + corner * Step.xy);
    return texel.rgb * mix(1.0, texel.a, Step.w);
}

void main()
{
    vec3 sum = tap(vec2(-1.0, -1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, 1.0));

    // White-hot cores would bleach the halo, so it takes the purer form of their colour.
    sum = mix(sum, sum * sum / (max(sum.r, max(sum.g, sum.b)) + 1e-4), 0.8 * Step.w);
    gl_FragColor = vec4(sum * 0.25 * Step.z, 0.0);
}
