// Copies a depth picture of the same size into the target, pixel for pixel.
uniform sampler2D uDepth;

void main()
{
    gl_FragDepth = texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r;
}
