attribute vec3 aPosition0;
attribute vec2 aTexCoord0;
attribute vec4 aColor0;
attribute vec4 aTexCoord1;

uniform vec4 Projection[4];
uniform vec4 Origin; // xyz: what positions are measured against; w: 1 to lie behind everything

varying vec2 vCorner;
varying vec4 vColor;
varying vec4 vShape;

void main()
{
    vCorner = aTexCoord0;
    vColor = aColor0;
    vShape = aTexCoord1;
    vec4 clip = mul(vec4(aPosition0 - Origin.xyz, 1.0), Projection);
    clip.z = mix(clip.z, clip.w * 0.999999, Origin.w);
    emit(clip);
}
