uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform sampler2D _Normal;
uniform sampler2D _MetallicGlossMap;

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;

const float PlainReflectance = 0.12;
const float MetalDiffuse = 0.35;

vec3 shiny(vec3 albedo, vec3 normal, float metal, float gloss)
{
    vec3 mirrored = reflect(normalize(vPosition - uCameraPosition), normal);
    float highlight = pow(max(dot(mirrored, uDirectionToSun), 0.0), mix(4.0, 48.0, gloss)) * gloss;
    vec3 surroundings = ambientLight(mirrored) * (0.9 + 0.5 * mirrored.y);

    vec3 diffuse = albedo * diffuseLight(normal) * mix(1.0, MetalDiffuse, metal);
    return diffuse + albedo * surroundings * metal + mix(vec3(PlainReflectance), albedo, metal) * highlight * 2.0;
}

void main()
{
#ifdef HAS_MainTex
    vec4 albedo = tinted(texture(_MainTex, vUv), _Color * vColor);
#else
    vec4 albedo = tinted(vec4(1.0), _Color * vColor);
#endif

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#ifdef HAS_Normal
    normal = bumpedNormal(normal, vPosition, vUv, texture(_Normal, vUv).xyz);
#endif

#ifdef HAS_MetallicGlossMap
    vec4 finish = texture(_MetallicGlossMap, vUv);
    fragColor = vec4(shiny(albedo.rgb, normal, finish.r, finish.a), albedo.a);
#else
    fragColor = vec4(albedo.rgb * diffuseLight(normal), albedo.a);
#endif
}
