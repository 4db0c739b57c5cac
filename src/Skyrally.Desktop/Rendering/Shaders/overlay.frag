in vec2 uv;
in vec4 colour;

uniform sampler2D picture;

out vec4 pixel;

void main() { pixel = texture(picture, uv) * colour; }
