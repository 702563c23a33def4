// Records what a solid surface is made of; the lighting pass shades it later.
uniform sampler2D uTexture;
uniform vec3 uHole; // centre and 1 / radius, in pixels

in vec4 vColor;
in vec4 vNormal;
#if defined(TEXTURED) || defined(SEE_THROUGH)
in vec4 vPlace;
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
    oColor = vColor;
    oNormal = vNormal;
#ifdef TEXTURED
    vec4 paint = texture(uTexture, vPlace.xy);
    oColor.rgb *= paint.rgb;
#ifdef CUTOUT
    if (paint.a < 0.5)
    {
        discard;
    }
#endif
#endif
#ifdef SEE_THROUGH
    float inHole = clamp((1.0 - length(gl_FragCoord.xy - uHole.xy) * uHole.z) * 4.0, 0.0, 1.0);
    float hiding = clamp(vPlace.z * 4.0 - 1.6, 0.0, 1.0) * clamp(vPlace.w * 2.5, 0.0, 1.0);
    if (inHole * hiding > bayer(gl_FragCoord.xy * 0.5) * 0.25 + bayer(gl_FragCoord.xy) + 0.03)
    {
        discard;
    }
#endif
}
