// A figure drawn once more, in one colour: where something hides it, or as its outline.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uForward; // the view's direction
uniform vec3 uStand;   // x and z of where the figure stands, and 1 to bring it forward for its silhouette, 0 for none
uniform float uSwell;

flat out float vUpward;

void main()
{
    vUpward = aNormal.y;
    vec4 world = uModel * vec4(aPosition + aNormal * uSwell, 1.0);

    // Within the width of the figure's body on the picture, brought forward to the upright line through where it
    // stands, and a little more: what stands before that hides it, and what its back reaches into behind it does not.
    // Out to the side, what shows is a limb or a weapon held out, which may be a little deep in a wall before it shows.
    // The view is orthographic, so the point stays where it is drawn.
    vec2 along = normalize(uForward.xz + vec2(1e-6, 0.0));
    vec2 offset = world.xz - uStand.xy;
    float behind = dot(offset, along) / max(length(uForward.xz), 1e-3);
    float aside = abs(offset.x * along.y - offset.y * along.x);
    float body = max(LEAST_SLACK, behind + STAND_SLACK);
    float nudge = uStand.z * mix(body, LIMB_SLACK, smoothstep(BODY_HALF_WIDTH - 0.1, BODY_HALF_WIDTH, aside));
    gl_Position = uViewProjection * (world - vec4(uForward * nudge, 0.0));
}
