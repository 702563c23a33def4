// A plain forward-lit floor under eight lights: the yardstick that the benchmark measures a frame against.
uniform vec4 uLights[8];

noperspective in vec2 vUv;
out vec4 oColor;

void main()
{
    vec3 world = vec3(vUv.x * 20.0, 0.0, vUv.y * 12.0);
    vec3 normal = normalize(vec3(vUv.x - 0.5, 2.0, vUv.y - 0.5));
    vec3 light = vec3(0.05);
    for (int i = 0; i < 8; i++)
    {
        vec3 toLight = uLights[i].xyz - world;
        float fade = max(1.0 - length(toLight) / uLights[i].w, 0.0);
        light += vec3(1.0, 0.6, 0.3) * max(dot(normal, normalize(toLight)), 0.0) * fade * fade;
    }

    oColor = vec4(pow(light, vec3(1.0 / 2.2)), 1.0);
}
