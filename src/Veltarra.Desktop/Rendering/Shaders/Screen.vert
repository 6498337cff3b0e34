attribute vec2 aPosition0;

varying vec2 vUv;

void main()
{
    vUv = aPosition0 * vec2(0.5, -0.5) + 0.5;
    emit(vec4(aPosition0, 0.0, 1.0));
}
