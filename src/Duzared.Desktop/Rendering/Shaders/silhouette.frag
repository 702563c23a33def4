// One glowing colour, a little brighter on what faces up so that the shape keeps some form.
uniform vec3 uColor;

flat in float vUpward;

layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oNormal;

void main()
{
    oColor = vec4(uColor * (0.9 + 0.12 * vUpward), 0.3 / MAX_GLOW);
    oNormal = vec4(0.5, 1.0, 0.5, 0.0);
}
