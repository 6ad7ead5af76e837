uniform sampler2D picture;

noperspective in vec4 tint;
noperspective in vec2 texturePoint;
out vec4 pixel;

void main() {
#ifdef TEXTURED
    pixel = tint * texture(picture, texturePoint);
#else
    pixel = tint;
#endif
}
