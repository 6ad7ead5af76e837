uniform vec4 colors[3]; // horizon, middle, zenith
uniform vec4 view[2];   // forward, and up scaled to the top of the screen

out vec3 shade;

// A strip of bands across the screen, behind everything, needing no vertex data.
void main() {
    vec2 corner = vec2(gl_VertexID & 1, float(gl_VertexID >> 1) / float(SKY_BANDS)) * 2.0 - 1.0;
    float height = normalize(view[0].xyz + view[1].xyz * corner.y).y;
    shade = mix(colors[0].rgb, colors[1].rgb, smoothstep(HORIZON_TOP, 0.3, height));
    shade = mix(shade, colors[2].rgb, smoothstep(0.23, 0.5, height));
    gl_Position = vec4(corner, 1.0, 1.0);
}
