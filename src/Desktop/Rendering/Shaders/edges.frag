uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;
out vec4 pixel;

// The pixel's own texel and the eight around it, by rows from the bottom. A software rasteriser reads a whole texel
// for much less than a filtered read costs it, so they are read once each and filtered here.
vec3 southWest, south, southEast, west, middle, east, northWest, north, northEast;

// Those beyond the picture's edge are taken from the edge.
vec3 texelAt(ivec2 place) {
    return texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

float brightness(vec3 color) {
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// Between three texels in a line, at most one texel from the middle one, as the picture would be filtered there.
vec3 across(vec3 before, vec3 between, vec3 after, float offset) {
    return before * max(-offset, 0.0) + between * (1.0 - abs(offset)) + after * max(offset, 0.0);
}

vec3 filtered(vec2 offset) {
    return across(
        across(southWest, south, southEast, offset.x),
        across(west, middle, east, offset.x),
        across(northWest, north, northEast, offset.x),
        offset.y
    );
}

// Finds the way an edge runs through the pixel, and averages along it, never across.
void main() {
    ivec2 at = ivec2(point / texel);
    southWest = texelAt(at + ivec2(-1, -1));
    south = texelAt(at + ivec2(0, -1));
    southEast = texelAt(at + ivec2(1, -1));
    west = texelAt(at + ivec2(-1, 0));
    middle = texelAt(at);
    east = texelAt(at + ivec2(1, 0));
    northWest = texelAt(at + ivec2(-1, 1));
    north = texelAt(at + ivec2(0, 1));
    northEast = texelAt(at + ivec2(1, 1));

    // Each corner of the pixel is as bright as the four texels that meet there. The pixel's own is at all four, and
    // drops out of the differences between opposite corners.
    float rising = (brightness(east + north + northEast) - brightness(west + south + southWest)) * 0.25;
    float falling = (brightness(east + south + southEast) - brightness(west + north + northWest)) * 0.25;
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along * (0.7 / (max(abs(along.x), abs(along.y)) + 0.02));
    pixel = vec4((filtered(reach) + filtered(-reach)) * 0.5, 1.0);
}
