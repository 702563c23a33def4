// Four bilinear taps round the pixel. Repeated over shrinking and growing targets it makes a wide, smooth blur.
uniform sampler2D uSource;
uniform vec2 uStep;
uniform float uGain = 1.0;

noperspective in vec2 vUv;
out vec4 oColor;

vec3 tap(float x, float y)
{
    vec4 color = textureLod(uSource, vUv + uStep * vec2(x, y), 0.0);
#ifdef GLOWING_ONLY
    return color.rgb * color.rgb * color.a;
#else
    return color.rgb;
#endif
}

void main()
{
    oColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25 * uGain, 0.0);
}
