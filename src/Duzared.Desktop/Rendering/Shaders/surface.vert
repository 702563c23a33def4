// Solid meshes. Batched ones arrive in world space with their tint and glow baked in.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // texture layer, glow, gloss

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec4 uTintAndGlow;
uniform vec4 uPlane;
uniform vec3 uFocus;
uniform vec3 uTowardsCamera; // level with the ground

// A software renderer pays for each of these on every triangle, so they are packed tight.
out vec4 vColor;       // colour, glow
out vec4 vNormal;      // normal, gloss
out vec3 vTexel;       // uv, texture layer (the same at every corner)
#ifdef SEE_THROUGH
out vec2 vAround;      // height above the focus, distance in front of it
#endif

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vColor = vec4(aColor.rgb * uTintAndGlow.rgb, (aFinish.y + uTintAndGlow.a) / MAX_GLOW);
    vNormal = vec4(normalize(mat3(uModel) * aNormal) * 0.5 + 0.5, aFinish.z);
    vTexel = vec3(aUv, aFinish.x);
#ifdef SEE_THROUGH
    vAround = vec2(world.y - uFocus.y, dot(world.xyz - uFocus, uTowardsCamera));
#endif
    gl_ClipDistance[0] = -dot(world, uPlane);
    gl_Position = uViewProjection * world;
}
