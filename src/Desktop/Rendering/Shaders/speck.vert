layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;

out vec4 tint;
out vec2 texturePoint;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    tint = color;
    texturePoint = uv;
}
