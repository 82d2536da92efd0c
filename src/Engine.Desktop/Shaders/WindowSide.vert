// The rectangle of one part of the window beyond the picture, from the window's pixels.
uniform vec4 uArea;
uniform vec2 uWindowSize;

out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 pixel = uArea.xy + vUv * uArea.zw;
    gl_Position = vec4(pixel / uWindowSize * 2.0 - 1.0, 0.0, 1.0);
}
