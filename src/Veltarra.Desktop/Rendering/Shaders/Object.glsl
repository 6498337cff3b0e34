// What all mesh shaders share. Positions are measured from the eye.
attribute vec3 aPosition0;
attribute vec3 aNormal0;
attribute vec4 aColor0;
attribute vec2 aTexCoord0; // glow, gloss

uniform vec4 World[4];
uniform vec4 Projection[4];
uniform vec4 Tint;

vec3 placedPosition()
{
    return mul(vec4(aPosition0, 1.0), World).xyz;
}

vec3 placedNormal()
{
    vec3 squaredScale = World[0].xyz * World[0].xyz + World[1].xyz * World[1].xyz + World[2].xyz * World[2].xyz;
    return normalize(mul(vec4(aNormal0 / (squaredScale + 1e-9), 0.0), World).xyz);
}
