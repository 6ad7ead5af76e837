uniform sampler2D picture;

noperspective in vec4 tint;
noperspective in vec2 texturePoint;
out vec4 pixel;

void main() {
    pixel = tint * texture(picture, texturePoint);
}
