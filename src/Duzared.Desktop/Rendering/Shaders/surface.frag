// Records what a solid surface is made of; the lighting pass shades it later.
uniform sampler2DArray uTexture;
uniform vec3 uHole; // centre in pixels, world units to a pixel

in vec4 vColor;
in vec4 vNormal;
in vec3 vTexel;
#ifdef SEE_THROUGH
in vec2 vAround;
#endif

layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oNormal;

float bayer(vec2 pixel)
{
    pixel = floor(pixel);
    return fract(pixel.x * 0.5 + pixel.y * pixel.y * 0.75);
}

void main()
{
    oColor = vec4(vColor.rgb * texture(uTexture, vTexel).rgb, vColor.a);
    oNormal = vNormal;
#ifdef SEE_THROUGH
    // The hole is an oval on the screen. It takes only what is above the knee and within the wedge
    // that opens from the hero towards the camera, so the walls behind him stay whole however close he stands.
    vec2 aside = (gl_FragCoord.xy - uHole.xy) * uHole.z;
    float inOval = (HOLE_RADIUS - length(aside * vec2(1.0, HOLE_SQUASH))) * 3.0;
    float inWedge = min(vAround.y - abs(aside.x) * WEDGE_SLOPE + WEDGE_HALF_WIDTH, vAround.y) * 10.0;
    if (min(min(inOval, inWedge), (vAround.x + CUT_BELOW_FOCUS) * 20.0) > bayer(gl_FragCoord.xy * 0.5) * 0.25 + bayer(gl_FragCoord.xy) + 0.03)
    {
        discard;
    }

    // Seen through the cut, the inside of a wall is drawn as its solid, sawn top, so that what is left of it still reads
    // as masonry rather than as a gap in it.
    if (!gl_FrontFacing)
    {
        oColor = vec4(vColor.rgb * CUT_SHADE, vColor.a);
        oNormal = vec4(0.5, 1.0, 0.5, 0.0);
    }
#endif
}
