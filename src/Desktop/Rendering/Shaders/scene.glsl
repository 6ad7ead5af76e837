// What every shader knows of the view and the light. Mirrors SceneBlock.
layout(std140) uniform Scene {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec4 eye;        // w is 0 when xyz is the direction to an orthographic eye
    vec4 toKey;
    vec4 key;
    vec4 skyFill;
    vec4 groundFill;
    vec4 rimLight;
    vec4 hazeColor;
    vec4 hazeRange;  // start, 1 / length, strength
};

// Colours stay in display terms, taken as the square root of linear light, so that blending them is cheap.
// Highlights roll off towards white instead of clipping.
vec3 toneMapped(vec3 color) {
    vec3 excess = max(color - 0.88, 0.0);
    return color - excess + excess / (1.0 + 6.0 * excess);
}

vec3 fillLight(vec3 normal) {
    return mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5);
}
