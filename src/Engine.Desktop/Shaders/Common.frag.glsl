// Put before every fragment shader.

// Opaque surfaces write an alpha of 1; blended ones write premultiplied colour.
out vec4 fragColor;

// Tilts a unit normal by a normal map's texel. Meshes have no tangents, so they come from screen derivatives.
vec3 bumpedNormal(vec3 normal, vec3 position, vec2 uv, vec3 texel)
{
    vec3 acrossY = cross(dFdy(position), normal);
    vec3 acrossX = cross(normal, dFdx(position));
    vec3 tangent = acrossY * dFdx(uv.x) + acrossX * dFdy(uv.x);
    vec3 bitangent = acrossY * dFdx(uv.y) + acrossX * dFdy(uv.y);

    float handedness = sign(dot(dFdx(position), acrossY));
    float scale = handedness * inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    vec3 tilt = texel * 2.0 - 1.0;
    return normalize((tangent * tilt.x + bitangent * tilt.y) * scale + normal * tilt.z);
}

// A tint on the main texture, in the form that fragColor takes.
vec4 tinted(vec4 mainTexel, vec4 tint)
{
#ifdef BLENDED
    return mainTexel * premultiplied(tint);
#else
    return vec4(mainTexel.rgb * tint.rgb, 1.0);
#endif
}
