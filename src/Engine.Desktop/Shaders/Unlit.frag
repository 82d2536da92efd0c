uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform vec2 _MainTexOffset;

in vec2 vUv;
in vec4 vColor;

void main()
{
#ifdef HAS_MainTex
    fragColor = tinted(texture(_MainTex, vUv + _MainTexOffset), _Color * vColor);
#else
    fragColor = tinted(vec4(1.0), _Color * vColor);
#endif
}
