// Colour is blended as premultiplied, so an alpha of 0 adds light. The target's alpha gathers bloom.
uniform sampler2DArray uTexture;
uniform float uCutOut;

in vec4 vPlace;
in vec4 vColor;

layout(location = 0, index = 0) out vec4 oColor;
layout(location = 0, index = 1) out vec4 oCover;

void main()
{
    vec4 color = texture(uTexture, vPlace.xyw) * vColor;
    float brightest = max(color.r, max(color.g, color.b));
    oColor = vec4(color.rgb, mix(vPlace.z * brightest * 0.45, max(color.a, brightest), uCutOut));
    oCover = vec4(color.a);
}
