// Solid meshes. Batched ones arrive in world space with their tint and finish baked in.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aFinish; // glow, gloss

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec4 uTint;
uniform vec2 uFinish;
uniform vec4 uUvTransform;
uniform vec3 uFocus;
uniform vec3 uTowardsCamera; // level with the ground

out vec4 vColor;  // colour, glow
out vec4 vNormal; // normal, gloss
#if defined(TEXTURED) || defined(SEE_THROUGH)
out vec4 vPlace;  // uv, height above the focus, distance in front of it
#endif

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec2 finish = aFinish + uFinish;
    vColor = vec4(aColor.rgb * uTint.rgb, finish.x / MAX_GLOW);
    vNormal = vec4(normalize(mat3(uModel) * aNormal) * 0.5 + 0.5, finish.y);
#if defined(TEXTURED) || defined(SEE_THROUGH)
    vPlace = vec4(aUv * uUvTransform.xy + uUvTransform.zw, world.y - uFocus.y, dot(world.xyz - uFocus, uTowardsCamera));
#endif
    gl_Position = uViewProjection * world;
}
