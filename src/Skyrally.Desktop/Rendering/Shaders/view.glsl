// What holds for all that one camera draws; ViewUniforms.cs has the same layout.
// Positions are offsets from the camera. Colours are linear unless their name says "shown".
layout(std140) uniform View {
    mat4 projection;
    mat4 shadowProjection[2];
    vec4 shadowTexel;   // metres in the near and the far map; texture units; 1 if there are shadows
    vec4 forward;       // w: 1 with perspective
    vec4 toSun;         // w: strength of its disc
    vec4 sunLight;
    vec4 ambientSky;
    vec4 ambientGround;
    vec4 shownZenith;
    vec4 shownHorizon;
    vec4 shownGround;
    vec4 shownFog;
    vec4 fogRange;      // scale and offset from depth to 0..1; z: the number of lamps; w: the slope of the mist
    vec4 bendAhead;     // the direction along which the road bend grows; w: where it begins
    vec4 bendDrift;     // its displacement one metre ahead
    vec4 lamps[3 * 6];  // position and 1 / range squared; light and cone offset; cone axis, scaled
};

vec3 toLinear(vec3 shown) { return pow(max(shown, 1e-5), vec3(2.2)); }

vec3 toShown(vec3 light) { return pow(max(light, 1e-7), vec3(1.0 / 2.2)); }

vec3 shownSky(float height) {
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(shownZenith.rgb, shownHorizon.rgb, low * low);
}
