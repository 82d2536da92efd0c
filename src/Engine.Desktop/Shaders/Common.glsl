// Put before every shader.

uniform float uTime;
uniform vec3 uCameraPosition;
uniform vec3 uSkyColor;
uniform vec3 uEquatorColor;
uniform vec3 uGroundColor;
uniform vec3 uSunColor;
uniform vec3 uDirectionToSun;

vec3 ambientLight(vec3 normal)
{
    return mix(uEquatorColor, normal.y > 0.0 ? uSkyColor : uGroundColor, abs(normal.y));
}

vec3 diffuseLight(vec3 normal)
{
    return ambientLight(normal) + uSunColor * max(dot(normal, uDirectionToSun), 0.0);
}

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}
