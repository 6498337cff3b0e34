// A painted square of sky, behind everything.
attribute vec2 aPosition0;

uniform vec4 Panel[4]; // from the square to the picture
uniform vec4 Inset; // x: how much of the texture the square takes

varying vec2 vUv;

void main()
{
    vUv = aPosition0 * vec2(0.5, -0.5) * Inset.x + 0.5;
    vec4 clip = mul(vec4(aPosition0, 1.0, 0.0), Panel);
    clip.z = clip.w * 0.999999;
    emit(clip);
}
