layout(location = 0) in vec2 aPosition; // pixels from the top left
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec2 uTexel;

noperspective out vec2 vUv;
noperspective out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb, 1.0) * aColor.a;
    gl_Position = vec4((aPosition * uTexel * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
