// Texture and colour are both premultiplied.
uniform sampler2DArray uTexture;
uniform float uGrey;

noperspective in vec2 vUv;
noperspective in vec4 vColor;
out vec4 oColor;

void main()
{
    vec4 paint = texture(uTexture, vec3(vUv, 0.0));
    paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.3, 0.59, 0.11))), uGrey);
    oColor = paint * vColor;
}
