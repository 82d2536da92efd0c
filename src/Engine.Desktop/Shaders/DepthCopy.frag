// Writes the kept depth as colour: 1/255 steps in red, finer ones in green and blue.
uniform sampler2D uDepth;

void main()
{
    float scaled = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r * 255.0;
    float finer = fract(scaled) * 255.0;
    float finest = fract(finer) * 255.0;
    fragColor = vec4(floor(scaled), floor(finer), floor(finest + 0.5), 255.0) / 255.0;
}
