// The rectangle of one part of the window beyond the picture, from the window's pixels.
uniform vec4 uArea;
uniform vec2 uWindowSize;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec2 pixel = uArea.xy + corner * uArea.zw;
    gl_Position = vec4(pixel / uWindowSize * 2.0 - 1.0, 0.0, 1.0);
}
