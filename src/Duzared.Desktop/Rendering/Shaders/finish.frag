// The last pass over the 3D view: smooths edges, adds bloom, darkens the frame's corners.
uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform vec2 uTexel;
uniform float uBloomStrength;
uniform float uVignette;
uniform float uCutOut;

noperspective in vec2 vUv;
out vec4 oColor;

vec4 scene(vec2 offset)
{
    return textureLod(uScene, vUv + offset * uTexel, 0.0);
}

#ifdef SUPERSAMPLED
// uTexel is the size of a pixel of the result here.
vec4 smoothed()
{
    return 0.25 * (scene(vec2(-0.25, -0.25)) + scene(vec2(0.25, -0.25)) + scene(vec2(-0.25, 0.25)) + scene(vec2(0.25, 0.25)));
}
#else
float brightness(float x, float y)
{
    ivec2 pixel = ivec2(clamp(vUv / uTexel + vec2(x, y), vec2(0.0), 1.0 / uTexel - 1.0));
    vec4 color = texelFetch(uScene, pixel, 0);
    return color.r + color.g;
}

// Finds which way an edge runs and blurs along it, never across it.
vec4 smoothed()
{
    float rising = brightness(1.0, 1.0) - brightness(-1.0, -1.0);
    float falling = brightness(1.0, -1.0) - brightness(-1.0, 1.0);
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.62 / max(length(along), 0.22);
    return 0.5 * (scene(along) + scene(-along));
}
#endif

void main()
{
    vec4 color = smoothed();
    vec3 bloom = textureLod(uBloom, vUv, 0.0).rgb * uBloomStrength;
    vec2 fromCentre = vUv - 0.5;
    float corner = dot(fromCentre, fromCentre) * 2.0;
    vec3 shown = (color.rgb + bloom * (1.0 - color.rgb * 0.6)) * (1.0 - uVignette * corner * (0.5 + 0.5 * corner));
    // A trace of grain hides the steps of 8-bit colour in the dark mist.
    shown += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 160.0;
    oColor = mix(vec4(shown, 1.0), color, uCutOut);
}
