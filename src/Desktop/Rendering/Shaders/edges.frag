uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;
out vec4 pixel;

float brightness(float x, float y) {
    return dot(texture(picture, point + texel * vec2(x, y)).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds the way an edge runs through the pixel, and averages along it, never across.
void main() {
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = texel * along * (0.7 / (max(abs(along.x), abs(along.y)) + 0.02));
    pixel = vec4((texture(picture, point + reach).rgb + texture(picture, point - reach).rgb) * 0.5, 1.0);
}
