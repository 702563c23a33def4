// The soft, slowly changing parts of the picture, worked out at low resolution:
// red is how open a point is to ambient light, green the thickness of the drifting mist behind it.
uniform sampler2D uDepth;
uniform sampler2D uNoise;
uniform mat4 uToWorld;
uniform vec2 uReach;       // of the corner search, in texture coordinates
uniform vec2 uPixels;      // of the depth texture
uniform vec3 uDepthToView; // view distance = (x * depth + y) / (z * depth + 1)
uniform float uMistLevel;
uniform float uTime;

noperspective in vec2 vUv;
out vec4 oResult;

// Steps are whole pixels, so that opposite neighbours are exactly opposite.
float distanceAt(vec2 pixelsAway)
{
    float depth = texelFetch(uDepth, ivec2(clamp(floor(vUv * uPixels) + pixelsAway, vec2(0.0), uPixels - 1.0)), 0).r;
    return (uDepthToView.x * depth + uDepthToView.y) / (uDepthToView.z * depth + 1.0);
}

// On a flat surface two opposite neighbours average to the centre. In a corner they are nearer than it.
float crease(float centre, vec2 offset)
{
    vec2 away = floor(offset * uReach * uPixels + 0.5);
    float bend = 2.0 * centre - distanceAt(away) - distanceAt(-away);
    return clamp(bend / length(offset) * 1.3 - 0.08, 0.0, 1.0) * clamp(1.5 - bend * 1.1, 0.0, 1.0);
}

vec3 unproject(float depth)
{
    vec4 point = uToWorld * vec4(vUv, depth, 1.0);
    return point.xyz / point.w;
}

void main()
{
    float centre = distanceAt(vec2(0.0));
    float shut = crease(centre, vec2(0.0, 1.0)) + crease(centre, vec2(0.75, 0.1)) + crease(centre, vec2(0.38, 0.42))
        + crease(centre, vec2(-0.45, 0.5)) + crease(centre, vec2(-0.05, 0.28));

    vec3 near = unproject(0.0);
    vec3 ray = normalize(unproject(0.5) - near);
    vec2 onMist = near.xz + ray.xz * (uMistLevel - near.y) / min(ray.y, -0.15) + max(ray.y + 0.15, 0.0) * 40.0;
    float mist = textureLod(uNoise, onMist * 0.021 + uTime * vec2(0.006, 0.002), 0.0).r * 0.6
        + textureLod(uNoise, onMist.yx * 0.047 - uTime * vec2(0.004, 0.011), 0.0).r * 0.4;

    oResult = vec4(1.0 - min(shut * 0.26, 0.85), smoothstep(0.22, 0.68, mist), 0.0, 1.0);
}
