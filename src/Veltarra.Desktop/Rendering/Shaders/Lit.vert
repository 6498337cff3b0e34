// Facets are flat, so light is worked out for each vertex and the pixel stage has nothing left to do.
// Colours are squared into linear light and rooted back.
#include Object.glsl

uniform vec4 GlowTint;
// x: 1 if unlit; y: 1 to write alpha as coverage, 0 as the strength of bloom; z: 1 if alpha counts;
// w: the distance from the eye within which a mesh whose alpha counts fades out, or 0
uniform vec4 Style;
uniform vec4 ToKey;
uniform vec4 Palette[4]; // key, rim, above, below
uniform vec4 LightPlaces[4]; // position, 1 / squared range; the first LIGHTS of them are lit
uniform vec4 LightColors[4];

varying vec4 vColor;

vec3 pointLight(vec4 place, vec3 color, vec3 position, vec3 normal)
{
    vec3 toLight = place.xyz - position;
    float squared = dot(toLight, toLight) + 1e-4;
    float reach = max(1.0 - squared * place.w, 0.0);
    return color * (reach * reach * max(dot(normal, toLight) * inversesqrt(squared) * 0.75 + 0.25, 0.0));
}

// Bright colours bend towards white instead of clipping, which would shift their hue.
vec3 toScreen(vec3 light)
{
    float peak = max(light.r, max(light.g, light.b));
    float excess = max(peak - 0.7, 0.0);
    float shown = peak - excess + 0.3 * excess / (excess + 0.3);
    return sqrt(mix(light * (shown / max(peak, 1e-5)), vec3(shown), excess / (excess + 5.0)));
}

void main()
{
    vec3 position = placedPosition();
    vec3 normal = placedNormal();
    vec3 toEye = normalize(-position);
    float glow = aTexCoord0.x;
    float gloss = aTexCoord0.y;
    vec3 paint = aColor0.rgb * Tint.rgb;
    vec3 albedo = paint * paint;

    float sunward = dot(normal, ToKey.xyz);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float grazing = (1.0 - facing) * (1.0 - facing);
    float shaded = smoothstep(0.45, -0.55, sunward);

    vec3 light = Palette[0].rgb * (max(sunward, 0.0) * (0.6 + 0.4 * sunward));
    light += mix(Palette[3].rgb, Palette[2].rgb, normal.y * 0.5 + 0.5) * (0.55 + 0.9 * facing);
    light += Palette[1].rgb * (shaded * 0.07);
    for (int i = 0; i < LIGHTS; i++)
        light += pointLight(LightPlaces[i], LightColors[i].rgb, position, normal);

    float mirrored = max(dot(normal, normalize(ToKey.xyz + toEye)), 1e-3);
    float glint = pow(mirrored, 14.0 + 70.0 * gloss) * (0.02 + gloss * gloss * 1.2) * smoothstep(0.0, 0.2, sunward);
    vec3 rim = Palette[1].rgb * (grazing * (shaded * 1.25 + 0.06)) * (albedo * 0.8 + 0.2);
    vec3 sheen = Palette[2].rgb * (gloss * (0.15 + grazing));
    vec3 lit = toScreen(albedo * light + Palette[0].rgb * glint + rim + sheen);

    vec3 shining = paint * GlowTint.rgb;
    shining += max(shining.r, max(shining.g, shining.b)) * max(glow - 1.0, 0.0) * 0.14;
    vec3 color = mix(mix(lit, paint, Style.x), shining, min(glow, 1.0));

    float alpha = mix(1.0, aColor0.a * Tint.a, Style.z);
    if (Style.w > 0.0)
        alpha *= smoothstep(Style.w * 0.5, Style.w, length(position));
    float bloom = min(sqrt(glow) * 0.9 + glint * 0.12, 1.0);
    vColor = vec4(color, mix(bloom, 1.0, Style.y)) * alpha;
    emit(mul(vec4(position, 1.0), Projection));
}
