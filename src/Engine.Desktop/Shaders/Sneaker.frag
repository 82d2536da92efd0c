// Paint on a sneaker. Light is summed in linear colour, taken as the square of display colour.

in vec2 vUv;
in vec3 vNormal;
in vec3 vLight;
in vec4 vExposure;
in vec3 vTint;

uniform vec4 _Color;
uniform sampler2D _MainTex;
uniform sampler2D _MetallicGlossMap;   // the finish: r metallic, g gloss, b leather
uniform sampler2D _Normal;             // the grain: b darkens its creases
uniform sampler2D _DirtTexture;
uniform sampler2D _SessionDataTexture; // r: how much of the dirt is left
uniform float _isGold;
uniform float _Highlight;
uniform float _Dim;
uniform sampler2D uSurroundings;       // the room as a chrome ball shows it, in view space; a: its lamps

const vec3 HALFWAY = vec3(0.1305, 0.2558, 0.9579);
const vec3 GOLD = vec3(1.0, 0.78, 0.26);
const vec3 HIGHLIGHT = vec3(1.0, 0.62, 0.04);
const float DIMMED = 0.62;
const float SHOULDER = 0.75;
const float REFLECTED = 1.3;
const float LAMPS = 1.2;
const float METAL_BLUR = 1.6; // mipmap levels: metallic paint is a little rough, gloss a mirror

// Staggered dimples, about six texels apart.
float knit()
{
    vec2 cell = vUv * vec2(150.0, 172.0);
    cell.x += 0.5 * floor(cell.y);
    vec2 offset = fract(cell) - 0.5;
    return 0.86 + 0.14 * smoothstep(0.02, 0.16, dot(offset, offset));
}

vec3 threadOver(vec3 paint)
{
    return dot(paint, vec3(0.21, 0.72, 0.07)) > 0.4 ? 0.45 * paint : mix(paint, vec3(1.0), 0.25);
}

// What a mirror with this normal shows of the room, blurred by roughness, in linear colour; a: its lamps.
vec4 surroundings(vec3 normal, float blur)
{
    vec4 seen = textureLod(uSurroundings, normal.xy * 0.5 + 0.5, blur);
    return vec4(REFLECTED * seen.rgb * seen.rgb, LAMPS * seen.a * seen.a);
}

vec3 lit(vec3 albedo, vec3 finish, vec3 normal, float rim)
{
    // Values overshoot on thin triangles under multisampling.
    vec3 diffuse = albedo * clamp(vLight, 0.0, 1.5);
    vec3 exposure = clamp(vExposure.xyz, 0.0, 1.0);
    float sky = exposure.x;
    float key = exposure.y;
    float sheen = exposure.z;

    float broad = max(dot(normal, HALFWAY), 0.0);
    broad *= broad;
    broad *= broad;
    broad *= broad;
    float glint = broad * broad;
    glint *= glint;
    // Plain paint mirrors nothing, and most of a shoe is plain: the look-up is skipped there.
    vec4 seen = vec4(0.0);
    if (finish.r + finish.g > 0.0)
    {
        seen = surroundings(normal, METAL_BLUR * finish.r);
    }
    vec3 room = seen.rgb;
    float lamps = seen.a;

    vec3 matt = diffuse + sheen * glint * key + (0.04 + 0.6 * sheen) * rim * sky;
    vec3 metal = (albedo * (0.12 + 1.1 * room + 0.3 * rim) + 0.3 * lamps * (albedo + 0.4)) * sky
        + 0.5 * glint * (albedo + 0.3) * key;
    vec3 colour = mix(matt, metal, finish.r);
#ifdef HAS_MetallicGlossMap
    float fresnel = 0.05 + 0.5 * rim;
    vec3 gloss = 0.9 * diffuse + (fresnel * room + 0.5 * lamps) * sky + 0.7 * smoothstep(0.8, 0.95, glint) * key;
    vec3 leather = 0.85 * matt + 0.07 * broad * sky;
    colour += (gloss - matt) * finish.g + (leather - matt) * finish.b;
#endif
    return colour;
}

void main()
{
    vec3 paint = _Color.rgb;
    vec3 finish = vec3(0.0);
#ifdef HAS_MainTex
    paint *= texture(_MainTex, vUv).rgb;
#endif
#ifdef HAS_MetallicGlossMap
    finish = texture(_MetallicGlossMap, vUv).rgb;
#endif
#ifdef HAS_Normal
    paint *= texture(_Normal, vUv).b;
#endif
    paint = mix(paint, GOLD, _isGold);
    finish = mix(finish, vec3(0.8, 0.0, 0.0), _isGold);
#if defined(HAS_DirtTexture) && defined(HAS_SessionDataTexture)
    vec4 dirt = texture(_DirtTexture, vUv);
    float cover = dirt.a * smoothstep(0.45, 1.0, texture(_SessionDataTexture, vUv).r);
    paint = mix(paint, dirt.rgb, cover);
    finish *= 1.0 - cover;
#endif

    float colouring = vExposure.w;
    paint = colouring < -0.5 ? paint * knit() : paint;
    paint = colouring > 1.5 ? vTint : paint;
    finish = colouring > 0.5 ? vec3(0.0) : finish;
    vec3 albedo = paint * paint;
    albedo = abs(colouring - 1.0) < 0.5 ? threadOver(albedo) : albedo;

    vec3 normal = normalize(vNormal);
    float rim = 1.0 - max(normal.z, 0.0);
    rim *= rim * rim;
    vec3 colour = max(lit(albedo, finish, normal, rim), 0.0);
    colour = mix(colour, HIGHLIGHT * (0.5 + 0.5 * vExposure.x + rim), 0.75 * _Highlight) * mix(1.0, DIMMED, _Dim);

    vec3 excess = max(colour - SHOULDER, 0.0);
    fragColor = vec4(sqrt(max(colour - excess + excess / (1.0 + 4.0 * excess), 0.0)), 1.0);
}
