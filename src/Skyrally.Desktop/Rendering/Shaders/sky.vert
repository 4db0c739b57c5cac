out vec3 sight;

// One triangle over the whole picture, at the greatest depth.
void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
    mat3 toPicture = mat3(projection[0].xyw, projection[1].xyw, projection[2].xyw);
    sight = inverse(toPicture) * vec3(corner, 1.0);
}
