uniform sampler2D picture;

in vec4 tint;
in vec2 texturePoint;
out vec4 pixel;

void main() {
    pixel = tint * texture(picture, texturePoint).a;
}
