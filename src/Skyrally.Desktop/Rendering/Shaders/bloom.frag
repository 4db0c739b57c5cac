in vec2 uv;

uniform sampler2D picture;
uniform vec4 surface[2]; // The blur's stride in texture units and the threshold; then the gain.

out vec4 pixel;

vec3 brightAt(float strides) {
    vec3 shown = texture(picture, uv + surface[0].xy * strides).rgb;
    // Half way between luminance and the strongest channel: a red lamp glows, and a blue sky hardly does.
    float brightness = 0.5 * (max(shown.r, max(shown.g, shown.b)) + dot(shown, vec3(0.5, 0.45, 0.05)));
    return shown * max(brightness - surface[0].z, 0.0) / max(brightness, 1e-4);
}

// Without alpha, so that blending adds it.
void main() {
    vec3 sum = 0.294 * brightAt(0.0) + 0.353 * (brightAt(1.333) + brightAt(-1.333));
    pixel = vec4(sum * surface[1].rgb, 0.0);
}
