// The surfaces' own colours over a background, for maps.
uniform sampler2D uColor;
uniform sampler2D uDepth;
uniform vec4 uBackground;

noperspective in vec2 vUv;
out vec4 oColor;

void main()
{
    oColor = textureLod(uDepth, vUv, 0.0).r < 1.0 ? vec4(textureLod(uColor, vUv, 0.0).rgb, 1.0) : uBackground;
}
