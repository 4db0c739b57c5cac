layout(location = 0) in vec2 corner;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColour;

uniform mat4 model; // From pixels to clip space.

out vec2 uv;
out vec4 colour;

void main() {
    gl_Position = model * vec4(corner, 0.0, 1.0);
    uv = cornerUv;
    colour = vec4(cornerColour.rgb * cornerColour.a, cornerColour.a);
}
