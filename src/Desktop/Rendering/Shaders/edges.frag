uniform sampler2D picture;
uniform vec2 texel;

in vec2 point;
out vec4 pixel;

// Those beyond the picture's edge are taken from the edge. A software rasteriser reads a whole texel for much less
// than a filtered read costs it, so the nine around the pixel are read once each and filtered here.
vec3 texelAt(ivec2 place) {
    return texelFetch(picture, clamp(place, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

float brightness(vec3 color) {
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// Finds the way an edge runs through the pixel, and averages along it, never across: the picture as it would be
// filtered at the reach each way along the edge, at most a texel from the middle.
void main() {
    ivec2 at = ivec2(point / texel);
    vec3 southWest = texelAt(at + ivec2(-1, -1));
    vec3 south = texelAt(at + ivec2(0, -1));
    vec3 southEast = texelAt(at + ivec2(1, -1));
    vec3 west = texelAt(at + ivec2(-1, 0));
    vec3 middle = texelAt(at);
    vec3 east = texelAt(at + ivec2(1, 0));
    vec3 northWest = texelAt(at + ivec2(-1, 1));
    vec3 north = texelAt(at + ivec2(0, 1));
    vec3 northEast = texelAt(at + ivec2(1, 1));

    // Each corner of the pixel is as bright as the four texels that meet there. The pixel's own is at all four, and
    // drops out of the differences between opposite corners.
    float rising = (brightness(east + north + northEast) - brightness(west + south + southWest)) * 0.25;
    float falling = (brightness(east + south + southEast) - brightness(west + north + northWest)) * 0.25;
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along * (0.7 / (max(abs(along.x), abs(along.y)) + 0.02));

    // The picture filtered at the reach one way mirrors it filtered at the reach the other way, through the middle,
    // so each pair of opposite texels takes one weight: the texels are summed in pairs first, and weighted once.
    vec2 ahead = max(reach, 0.0);
    vec2 behind = max(-reach, 0.0);
    vec2 aside = abs(reach);
    vec2 kept = 1.0 - aside;
    float sameWay = behind.x * behind.y + ahead.x * ahead.y;
    float crossWays = ahead.x * behind.y + behind.x * ahead.y;
    vec3 color = (southWest + northEast) * (sameWay * 0.5) + (southEast + northWest) * (crossWays * 0.5)
        + (south + north) * (kept.x * aside.y * 0.5) + (west + east) * (kept.y * aside.x * 0.5)
        + middle * (kept.x * kept.y);
    pixel = vec4(color, 1.0);
}
