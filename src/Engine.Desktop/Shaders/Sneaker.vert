// Sneakers bring their own studio light, which follows the camera, so paint looks the same in every room.
// aColor: a tint and a shade. aCustom: baked sky, baked key light, sheen, and how the vertex is coloured.
// SneakerShading.cs draws pictures with the same sums.

out vec2 vUv;
out vec3 vNormal;   // x right, y up, z towards the viewer
out vec3 vLight;
out vec4 vExposure; // sky, key light, sheen, colouring
out vec3 vTint;

const vec3 KEY = vec3(0.25, 0.49, 0.835);
const vec3 KEY_COLOUR = vec3(0.64, 0.61, 0.56);
const vec3 GROUND = vec3(0.30, 0.28, 0.29);
const vec3 SKY = vec3(0.52, 0.55, 0.63);
const float FILL = 0.13;
const float FLOOR_SHADE_HEIGHT = 0.18;

void main()
{
    vec3 right = normalize(vec3(uViewProjection[0].x, uViewProjection[1].x, uViewProjection[2].x));
    vec3 up = normalize(vec3(uViewProjection[0].y, uViewProjection[1].y, uViewProjection[2].y));
    vNormal = normalize(uNormalMatrix * aNormal) * mat3(right, up, cross(up, right));

    float sky = aCustom.x;
    float key = aCustom.y;
    vec3 ambient = mix(GROUND, SKY, 0.5 + 0.5 * aNormal.y) * mix(0.16, 1.0, sky);
    ambient *= mix(0.72, 1.0, smoothstep(0.0, FLOOR_SHADE_HEIGHT, aPosition.y));
    vLight = aColor.a * (ambient + KEY_COLOUR * max(dot(vNormal, KEY), 0.0) * key + FILL * max(vNormal.z, 0.0) * sky);

    vExposure = vec4(aCustom.xy * aColor.a, aCustom.zw);
    vTint = aColor.rgb;
    vUv = aUv;
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0));
}
