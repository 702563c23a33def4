// Covers the viewport with four vertices and no buffer. uArea is the part of the picture that the viewport shows.
uniform vec4 uArea = vec4(0.0, 0.0, 1.0, 1.0);

noperspective out vec2 vUv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vUv = mix(uArea.xy, uArea.zw, corner);
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
