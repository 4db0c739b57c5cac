layout(location = 0) in vec3 corner;

uniform mat4 model; // All the way to clip space.

void main() { gl_Position = model * vec4(corner, 1.0); }
