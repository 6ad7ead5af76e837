// Corners already placed in the world, seen from the key light.
layout(location = 0) in vec3 position;

void main() {
    gl_Position = shadowProjection * vec4(position, 1.0);
}
