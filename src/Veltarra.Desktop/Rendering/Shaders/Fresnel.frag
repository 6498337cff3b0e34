varying vec3 vNormal;
varying vec3 vPosition;
varying vec4 vColor;

void main()
{
    vec3 normal = normalize(vNormal);
    float grazing = 1.0 - abs(dot(normal, normalize(vPosition)));
    float edge = grazing * grazing;
    float strength = (0.3 + 0.14 * normal.y + 0.9 * edge) * vColor.a;
    gl_FragColor = vec4(vColor.rgb + edge * edge * 0.25, 0.5 * edge) * strength;
}
