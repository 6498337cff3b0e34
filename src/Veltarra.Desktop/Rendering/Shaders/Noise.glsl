// The count of octaves is scaled by a uniform 1, or the driver would unroll every loop and take seconds to compile.
uniform vec4 One;

vec4 hash(vec4 cell)
{
    cell = fract(cell * 0.1031);
    cell *= cell + 33.33;
    return fract(cell * (cell + cell));
}

// From 0 to 1.
float noise(vec3 point)
{
    vec3 cell = floor(point);
    vec3 share = point - cell;
    share = share * share * (3.0 - 2.0 * share);
    vec4 corners = dot(cell, vec3(1.0, 57.0, 113.0)) + vec4(0.0, 1.0, 57.0, 58.0);
    vec4 layer = mix(hash(corners), hash(corners + 113.0), share.z);
    vec2 row = mix(layer.xy, layer.zw, share.y);
    return mix(row.x, row.y, share.x);
}

// From 0 to 1, and mostly between 0.3 and 0.7.
float clouds(vec3 point, float octaves, float roughness)
{
    const mat3 Twist = mat3(0.0, 0.8, 0.6, -0.8, 0.36, -0.48, -0.6, -0.48, 0.64);
    float sum = 0.0;
    float total = 0.0;
    float weight = 1.0;
    for (float octave = 0.0; octave < octaves * One.x; octave += 1.0)
    {
        sum += weight * noise(point);
        total += weight;
        weight *= roughness;
        point = Twist * point * 2.07 + 11.3;
    }

    return sum / total;
}

// Half a step of an 8-bit channel either way, against banding.
float dither()
{
    return (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) / 255.0;
}
