layout(location = 0) in vec4 corner; // in pixels from the window's top left, and in the stamp
layout(location = 1) in vec4 color;

uniform vec2 window;

noperspective out vec4 tint;
noperspective out vec2 texturePoint;

void main() {
    gl_Position = vec4((corner.xy / window * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    tint = color;
    texturePoint = corner.zw;
}
