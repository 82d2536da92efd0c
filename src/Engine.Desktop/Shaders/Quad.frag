uniform sampler2D _MainTex;

in vec2 vUv;
in vec4 vColor;

void main()
{
    fragColor = texture(_MainTex, vUv) * vColor;
}
