uniform sampler2D picture;
uniform vec4 surface[1]; // xy: the size of a pixel in texture units

out vec4 pixel;

// Blurs along each edge and never across it, which evens out the steps and keeps the picture sharp.
void main() {
    vec2 size = surface[0].xy;
    vec2 at = gl_FragCoord.xy * size;
    const vec3 BRIGHTNESS = vec3(0.35, 0.5, 0.15);
    float rising = dot(texture(picture, at + 0.5 * size).rgb - texture(picture, at - 0.5 * size).rgb, BRIGHTNESS);
    vec2 other = vec2(0.5, -0.5) * size;
    float falling = dot(texture(picture, at + other).rgb - texture(picture, at - other).rgb, BRIGHTNESS);

    vec2 along = vec2(falling - rising, falling + rising);
    // A nearly level or upright edge has long steps, and takes a longer stroke.
    vec2 extent = abs(along);
    along *= 0.9 * size / (0.5 * max(extent.x, extent.y) + 2.0 * min(extent.x, extent.y) + 0.03);
    pixel = 0.5 * (texture(picture, at + along) + texture(picture, at - along));
}
