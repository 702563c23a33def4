// Shades one tile of the picture with the LIGHTS point lights that reach it.
// Colours are stored with a gamma of 2, so squaring makes them linear. Alpha leaves as the amount of bloom.
uniform sampler2D uColor;
uniform sampler2D uNormal;
uniform sampler2D uDepth;
uniform sampler2D uAtmosphere;
uniform sampler2DShadow uShadow;

uniform mat4 uToWorld;
uniform mat4 uToShadow;
uniform vec2 uShadowTexel; // in the map, in the world
uniform vec3 uToCamera;
uniform vec3 uToKey;
uniform vec3 uKeyHalfway;
uniform vec4 uKeyColor;    // alpha: the strength of its shadows
uniform vec3 uSky;
uniform vec3 uGround;
uniform vec3 uRim;
uniform vec3 uAbyss;
uniform vec3 uMist;
uniform vec2 uFog;         // the height where it begins, 1 / its depth
uniform float uExposure;
uniform float uCutOut;     // 1: alpha tells the subject from the empty background instead
#if LIGHTS > 0
uniform vec4 uLightPlace[LIGHTS]; // position, 1 / range
uniform vec4 uLightColor[LIGHTS];
#endif

noperspective in vec2 vUv;
out vec4 oColor;

float keyShadow(vec3 world, vec3 normal)
{
    vec3 place = (uToShadow * vec4(world + normal * uShadowTexel.y * 2.0, 1.0)).xyz;
    vec3 spread = vec3(0.55, 0.4, 0.0) * uShadowTexel.x;
    float lit = 0.5 * (textureLod(uShadow, place + spread, 0.0) + textureLod(uShadow, place - spread, 0.0));
    vec2 fromCentre = abs(place.xy - 0.5);
    return mix(1.0, lit, uKeyColor.a * clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 40.0, 0.0, 1.0));
}

vec3 filmic(vec3 light)
{
    return clamp(light * (2.3 * light + 0.24) / (light * (2.25 * light + 1.0) + 0.28), 0.0, 1.0);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 paint = texelFetch(uColor, pixel, 0);
    vec4 facing = texelFetch(uNormal, pixel, 0);
    float depth = texelFetch(uDepth, pixel, 0).r;
    vec2 atmosphere = textureLod(uAtmosphere, vUv, 0.0).rg;

    vec4 point = uToWorld * vec4(vUv, depth, 1.0);
    vec3 world = point.xyz / point.w;
    vec3 normal = normalize(facing.xyz - 0.5);
    vec3 albedo = paint.rgb * paint.rgb;
    float glow = paint.a * MAX_GLOW;
    float gloss = facing.a;
    float solid = depth < 1.0 ? 1.0 : 0.0;

    vec3 lamps = vec3(0.0);
#if LIGHTS > 0
    vec3 wrapped = normal * 0.8;
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 toLight = uLightPlace[i].xyz - world;
        float squared = dot(toLight, toLight) + 0.01;
        float inverse = inversesqrt(squared);
        // Out of reach the fade is nought, so the light adds nothing. A test for it would cost more than it spares: a
        // software renderer works out both ways of a branch for a group of pixels, and masks every sum in it.
        float fade = max(1.0 - squared * inverse * uLightPlace[i].w, 0.0);
        // Light wraps a little round corners, so that a torch also warms the wall it hangs on.
        float incidence = max(dot(wrapped, toLight) * inverse + 0.2, 0.0);
        lamps += uLightColor[i].rgb * (fade * fade * incidence);
    }
#endif

    float open = atmosphere.r;
    float facingKey = max(dot(normal, uToKey), 0.0);
    // What faces away from the key light is not lit by it, so its shadow cannot show.
    float shadow = facingKey > 0.0 ? keyShadow(world, normal) : 1.0;
    vec3 key = uKeyColor.rgb * (facingKey * shadow);
    // Lamps cast no shadows of their own. Dimming them in the key light's keeps figures standing on a torch-lit floor.
    lamps *= 1.0 - 0.5 * facingKey * (1.0 - shadow);
    vec3 ambient = mix(uGround, uSky, normal.y * 0.5 + 0.5);
    float edge = 1.0 - max(dot(normal, uToCamera), 0.0);
    vec3 light = (ambient + uRim * edge * edge) * open + (key + lamps) * (0.3 + 0.7 * open);

    float highlight = max(dot(normal, uKeyHalfway), 0.0);
    highlight *= highlight;
    highlight *= highlight;
    highlight *= highlight;
    vec3 shine = (key * (highlight * highlight * 1.6) + lamps * 0.2 + uSky * edge) * gloss * (albedo * 0.85 + 0.12);

    // What glows is brightest where it faces the camera, so that a crystal keeps its facets.
    vec3 emitted = albedo * glow * (2.1 - 1.3 * edge);
    vec3 lit = (albedo * light * max(1.0 - glow - 0.35 * gloss, 0.0) + shine) * uExposure + emitted;
    vec3 shown = sqrt(filmic(lit));

    float sunk = max(clamp((uFog.x - world.y) * uFog.y, 0.0, 1.0), 1.0 - solid);
    float fog = sunk * (2.0 - sunk);
    shown = mix(shown, mix(uAbyss, uMist, atmosphere.g * (0.3 + 0.7 * sunk)), fog);

    float bloom = clamp(glow * 0.8 + max(dot(lit, vec3(0.3)) - 0.7, 0.0) * 0.3, 0.0, 1.0) * (1.0 - sunk);
    oColor = mix(vec4(shown, bloom), vec4(shown, 1.0) * solid, uCutOut);
}
