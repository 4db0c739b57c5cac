layout(location = 0) in vec3 corner;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColour;
layout(location = 4) in vec4 cornerFinish;

uniform mat4 model;

out vec4 colour;
out float haze;
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef PER_PIXEL
out vec3 position;
out vec3 normal;
out vec3 finish;
#endif

void main() {
    vec4 offset = model * vec4(corner, 1.0);
    // Light and shadow are worked out in the straight world, so they bend with the surfaces that they lie on.
    float ahead = max(dot(offset.xyz, bendAhead.xyz) - bendAhead.w, 0.0);
    vec4 bent = offset + bendDrift * (ahead * ahead);
    haze = (dot(offset.xyz, forward.xyz) * fogRange.x + fogRange.y) * IS_FOGGED;
    if (fogRange.w > 0.0)
        bent.y -= max(offset.y - fogRange.w * length(offset.xz), 0.0) * smoothstep(0.62, 1.05, haze);
    gl_Position = projection * bent;
    colour = cornerColour * mix(MATERIAL_COLOUR, vec4(1.0, 1.0, 1.0, MATERIAL_COLOUR.a), cornerFinish.w);
#ifdef TEXTURED
    uv = cornerUv + TEXTURE_OFFSET;
#endif

#ifdef LIT
    // What glows shines through the haze for longer, but is gone at the same distance.
    float glow = min(cornerFinish.z + max(EMISSION.r, max(EMISSION.g, EMISSION.b)), 1.0);
    haze += 1.5 * glow * (haze - 1.0);
    vec3 turned = mat3(model) * (cornerNormal * NORMAL_SCALE);
    turned *= inversesqrt(dot(turned, turned) + 1e-20);
    vec3 coat = cornerFinish.xyz + vec3(MATERIAL_GLOSS, 0.0, 0.0);
#ifdef PER_PIXEL
    position = offset.xyz;
    normal = turned;
    finish = coat;
    colour.rgb = toLinear(colour.rgb);
#else
    if (IS_TWO_SIDED * dot(turned, offset.xyz) > 0.0)
        turned = -turned;
    float mirrored;
    vec3 light = shade(toLinear(colour.rgb), coat, offset.xyz, turned, 1.0, mirrored);
#ifndef TEXTURED
    light = toneCurve(light); // Under a texture this is not yet the final brightness.
#endif
    colour = vec4(toShown(light), colour.a + mirrored * colour.a * (1.0 - colour.a));
#endif
#else
    if (EMISSION != vec3(0.0))
        colour.rgb = toShown(toLinear(colour.rgb) + EMISSION);
#endif
}
