// Particles, trails and see-through meshes, in world space with premultiplied colours.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in float aGlow;

uniform mat4 uViewProjection;

out vec3 vPlace; // uv, glow
out vec4 vColor;

void main()
{
    vPlace = vec3(aUv, aGlow);
    vColor = aColor;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
