in vec3 sight;
out vec4 pixel;

void main() {
    vec3 direction = normalize(sight);
    // The haze reaches a little way up, so that the far ground melts into the sky whatever its colour.
    float hazy = clamp(1.0 - direction.y * 3.5, 0.0, 1.0);
    vec3 shown = mix(shownFog.rgb, shownSky(direction.y), 1.0 - hazy * hazy * hazy);
    float offSun = 1.0 - dot(direction, toSun.xyz);
    float halo = 0.3 / (1.0 + offSun * 30.0) + 0.7 / (1.0 + offSun * 700.0);
    float disc = clamp((0.00045 - offSun) * 9000.0, 0.0, 1.0);
    float glow = (halo + disc) * toSun.w * clamp(direction.y * 30.0, 0.0, 1.0);
    vec3 tint = 0.45 + 0.6 * sunLight.rgb / max(max(sunLight.r, sunLight.b), 1e-3);
    pixel = vec4(mix(shown, tint, min(glow, 1.0)) + disc * glow * 0.2, 1.0);
}
