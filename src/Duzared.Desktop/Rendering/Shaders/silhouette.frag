// One glowing colour, a little brighter on what faces up so that the shape keeps some form.
uniform vec3 uColor;
uniform float uUnderGhost; // 1 where the ghost of what is cut away before the figure keeps its pixels, on its grid

flat in float vUpward;

layout(location = 0) out vec4 oColor;
layout(location = 1) out vec4 oNormal;

void main()
{
    // The ghost's pixels stand before the figure; painted over, the figure seemed to stand inside what it is behind.
    vec2 onGrid = mod(floor(gl_FragCoord.xy), GHOST_SPACING);
    if (uUnderGhost > 0.5 && max(onGrid.x, onGrid.y) < 0.5)
    {
        discard;
    }

    oColor = vec4(uColor * (0.9 + 0.12 * vUpward), 0.3 / MAX_GLOW);
    oNormal = vec4(0.5, 1.0, 0.5, 0.0);
}
