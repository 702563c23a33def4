// A figure drawn once more, in one colour: where something hides it, or as its outline.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uNudge;
uniform float uSwell;

flat out float vUpward;

void main()
{
    vUpward = aNormal.y;
    gl_Position = uViewProjection * (uModel * vec4(aPosition + aNormal * uSwell, 1.0) + vec4(uNudge, 0.0));
}
