// Particles, trails and see-through meshes, in world space with premultiplied colours.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aGlowAndLayer;

uniform mat4 uViewProjection;

out vec4 vPlace; // uv, glow, layer
out vec4 vColor;

void main()
{
    vPlace = vec4(aUv, aGlowAndLayer);
    vColor = aColor;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
