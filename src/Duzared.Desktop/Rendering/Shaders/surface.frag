// Records what a solid surface is made of; the lighting pass shades it later.
uniform sampler2DArray uTexture;
uniform vec3 uHole; // centre and 1 / radius, in pixels

in vec4 vColor;
in vec4 vNormal;
in vec4 vPlace;
flat in float vLayer;

layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oNormal;

float bayer(vec2 pixel)
{
    pixel = floor(pixel);
    return fract(pixel.x * 0.5 + pixel.y * pixel.y * 0.75);
}

void main()
{
    oColor = vec4(vColor.rgb * texture(uTexture, vec3(vPlace.xy, vLayer)).rgb, vColor.a);
    oNormal = vNormal;
#ifdef SEE_THROUGH
    float inHole = clamp((1.0 - length(gl_FragCoord.xy - uHole.xy) * uHole.z) * 5.0, 0.0, 1.0);
    float hiding = clamp(vPlace.z * 8.0 + 3.5, 0.0, 1.0) * clamp(vPlace.w * 4.0 - 1.0, 0.0, 1.0);
    if (inHole * hiding > bayer(gl_FragCoord.xy * 0.5) * 0.25 + bayer(gl_FragCoord.xy) + 0.03)
    {
        discard;
    }
#endif
}
