// For every shader that has no vertex stage of its own.

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vCustom;

void main()
{
    vec4 position = uModel * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * position;
    vPosition = position.xyz;
    vNormal = uNormalMatrix * aNormal;
    vUv = aUv;
    vColor = aColor;
    vCustom = aCustom;
}
