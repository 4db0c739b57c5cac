// How a surface takes the light. It runs for each vertex or, with PER_PIXEL, for each pixel.
uniform vec4 surface[4];
#define MATERIAL_COLOUR surface[0]
#define EMISSION surface[1].rgb
#define MATERIAL_GLOSS surface[1].a
#define TEXTURE_OFFSET surface[2].xy
#define IS_FOGGED surface[2].z
#define COVERS surface[2].w
#define NORMAL_SCALE surface[3].xyz
#define IS_TWO_SIDED surface[3].w

const float SUN_GAIN = 1.25;
const float AMBIENT_GAIN = 0.7;
const float GLOW_GAIN = 1.7;

// Leaves all but the brightest light as it is, and rolls that off toward white.
vec3 toneCurve(vec3 light) {
    const float KNEE = 0.72;
    vec3 over = max(light - KNEE, 0.0);
    float spill = 0.03 * max(max(over.r, max(over.g, over.b)) - 0.6, 0.0);
    return min(light, KNEE) + over / (1.0 + over * 3.0) + spill;
}

vec3 lampLight(vec3 position, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(fogRange.z); i++) {
        vec3 toLamp = lamps[3 * i].xyz - position;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lamps[3 * i].w, 0.0);
        float cone = clamp(dot(toLamp, lamps[3 * i + 2].xyz) + lamps[3 * i + 1].w, 0.0, 1.0);
        // The root lets a headlamp light the road that it only grazes.
        sum += lamps[3 * i + 1].rgb * (reach * reach * cone * cone * sqrt(max(dot(normal, toLamp), 0.0)));
    }
    return sum;
}

// The world as paint mirrors it: a bright rim of sky over a crisp, dark horizon.
vec3 surroundings(vec3 direction, float gloss) {
    float blur = mix(0.6, 0.025, gloss);
    vec3 sky = shownSky(direction.y) * (1.0 + 0.3 * (1.0 - smoothstep(0.0, 0.4, direction.y)));
    vec3 shown = mix(shownGround.rgb, sky, smoothstep(-blur, blur, direction.y - 0.03));
    return shown * shown;
}

// finish: gloss, metal and glow. mirrored: how much of the light is a reflection, which even clear glass shows.
vec3 shade(vec3 albedo, vec3 finish, vec3 position, vec3 normal, float sunShare, out float mirrored) {
    float facing = dot(normal, toSun.xyz);
    vec3 light = mix(ambientGround.rgb, ambientSky.rgb, normal.y * 0.5 + 0.5) * (AMBIENT_GAIN * (1.0 + 0.15 * facing));
    light += sunLight.rgb * (SUN_GAIN * max(facing, 0.0) * sunShare);
#ifdef PER_PIXEL
    light += lampLight(position, normal);
#endif
    vec3 colour = albedo * light;
    mirrored = 0.0;

#ifdef GLOSSY
    float gloss = min(finish.x, 1.0);
    vec3 sight = normalize(mix(forward.xyz, position, forward.w));
    float grazing = 1.0 - clamp(-dot(sight, normal), 0.0, 1.0);
    grazing *= grazing;
    vec3 bounce = reflect(sight, normal);
    vec3 around = surroundings(bounce, gloss);
    colour = mix(colour, albedo * (around + 0.25 * light), 0.8 * finish.y);

    float fresnel = gloss * gloss * (0.04 + 0.5 * grazing * grazing);
    float offSun = 1.0 - dot(bounce, toSun.xyz);
    float sheen = 1.0 / (1.0 + offSun * 9.0);
#ifdef PER_PIXEL
    float glint = 1.0 / (1.0 + offSun * mix(8.0, 320.0, gloss * gloss));
#else
    float glint = 0.0; // It would flash from corner to corner.
#endif
    float sunlit = gloss * sunShare * clamp(facing * 6.0, 0.0, 1.0);
    vec3 highlight = glint * glint * 3.0 * gloss * gloss * mix(vec3(1.0), albedo, 0.6 * finish.y)
        + sheen * sheen * (0.05 + 0.5 * albedo);
    colour = mix(colour, around, fresnel) + sunLight.rgb * highlight * sunlit;
    mirrored = min(fresnel + glint * glint * sunlit, 1.0);
#endif

    return mix(colour, albedo * GLOW_GAIN, finish.z) + EMISSION;
}
