uniform sampler2D Picture;

varying vec2 vUv;

void main()
{
    gl_FragColor = texture2D(Picture, vUv);
}
