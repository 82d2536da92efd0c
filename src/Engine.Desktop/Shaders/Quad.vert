out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);

    // Quads are drawn in painter's order, so the near and far planes must not cut them.
    gl_Position.z = 0.0;
    vUv = aUv;
    vColor = premultiplied(aColor);
}
