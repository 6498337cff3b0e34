#include Object.glsl

varying vec3 vNormal;
varying vec3 vPosition;
varying vec4 vColor;

void main()
{
    vPosition = placedPosition();
    vNormal = placedNormal();

    // The mesh's own paint only modulates the tint, so that a dark hull makes as clear a ghost as a pale one.
    float lightness = max(aColor0.r, max(aColor0.g, aColor0.b));
    vColor = vec4(Tint.rgb * mix(aColor0.rgb, vec3(1.0), 0.75 - 0.75 * lightness), aColor0.a * Tint.a);
    emit(mul(vec4(vPosition, 1.0), Projection));
}
