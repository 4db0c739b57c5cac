in vec4 colour;
in float haze;
#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif
#ifdef PER_PIXEL
in vec3 position;
in vec3 normal;
in vec3 finish;
#endif

out vec4 pixel;

#if defined(SHADOWS) && defined(PER_PIXEL)
uniform sampler2DArrayShadow shadowMaps;

// The sun's share by one map, and in y how much that map has to say: it fades out toward its rim.
vec2 sunIn(int map, vec3 facing) {
    vec3 point = (shadowProjection[map] * vec4(position + facing * shadowTexel[map] * 2.2, 1.0)).xyz;
    float weight = 1.0 - smoothstep(0.8, 0.98, length(point.xy));
    if (weight <= 0.0)
        return vec2(1.0, 0.0);
    point.xy = point.xy * 0.5 + 0.5;
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMaps, vec4(point.xy + vec2(x, y) * shadowTexel.z, map, min(point.z, 1.0)));
    return vec2(sum / 9.0, weight);
}

float sunShare(vec3 facing) {
    if (shadowTexel.w == 0.0)
        return 1.0;
    vec2 close = sunIn(0, facing);
    if (close.y >= 1.0)
        return close.x;
    vec2 distant = sunIn(1, facing);
    return mix(mix(1.0, distant.x, distant.y), close.x, close.y);
}
#else
float sunShare(vec3 facing) { return 1.0; }
#endif

// Colours leave with premultiplied alpha. Added light covers nothing, so one way of blending serves both kinds.
void main() {
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#else
    const vec4 texel = vec4(1.0);
#endif

#ifdef PER_PIXEL
    vec3 facing = normal * inversesqrt(dot(normal, normal) + 1e-12) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 albedo = colour.rgb;
#ifdef TEXTURED
    albedo *= toLinear(texel.rgb / max(texel.a, 0.004));
#endif
    float mirrored;
    vec3 light = shade(albedo, finish, position, facing, sunShare(facing), mirrored);
    float alpha = colour.a * texel.a;
    alpha += mirrored * alpha * (1.0 - alpha);
    vec4 shown = vec4(toShown(toneCurve(light)), 1.0);
#else
    float alpha = colour.a;
    vec4 shown = vec4(colour.rgb, 1.0) * texel;
#endif

    float fog = clamp(haze, 0.0, 1.0);
    fog *= 0.7 + 0.3 * fog;
#ifdef BLENDED
    pixel = vec4(mix(shown.rgb, shownFog.rgb * (shown.a * COVERS), fog), shown.a * COVERS) * alpha;
#else
    pixel = vec4(mix(shown.rgb, shownFog.rgb, fog), 1.0);
#endif
}
