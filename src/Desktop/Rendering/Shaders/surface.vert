layout(location = 0) in vec3 position;
layout(location = 1) in vec2 foldedNormal; // on the octahedron, in 32767ths
layout(location = 2) in vec4 colorSteps; // in 16320ths
layout(location = 3) in vec2 uv;
layout(location = 4) in uint skin; // from the lowest bit: two bones of 6 bits, the blend in 4094ths, the glow in 255ths
layout(location = 5) in vec2 swaying; // sway, sway phase

uniform mat4 world;
uniform vec4 tint;
uniform vec4 finish; // gloss, rim, glow, 1 for two bones a vertex
uniform vec4 sway;   // reach, turns so far

#ifdef SKINNED
uniform vec4 bones[MAX_BONES * 3];

vec4 boneRow(int row, float blend) {
    return mix(bones[int(skin & 63u) * 3 + row], bones[int(skin >> 6u & 63u) * 3 + row], blend);
}
#endif

out vec4 lit;
#ifdef SHINY
out vec4 surfaceNormal; // w is the glow
out vec3 toEye;
#elif defined(SHADOWED)
out vec3 shaded;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec3 texturePoint; // z is the haze
#endif

vec3 unfolded(vec2 folded) {
    vec2 fold = max(folded / 32767.0, -1.0);
    vec3 normal = vec3(fold, 1.0 - abs(fold.x) - abs(fold.y));
    float under = max(-normal.z, 0.0);
    normal.xy += mix(vec2(under), vec2(-under), greaterThanEqual(normal.xy, vec2(0.0)));
    return normal;
}

void main() {
    vec3 normal = unfolded(foldedNormal);
    vec4 color = colorSteps / 16320.0;
    float steps = float(skin >> 12u & 4095u);
    vec4 extras = vec4(steps / 4094.0, float(skin >> 24u) / 255.0, swaying); // bone blend, glow, sway, sway phase
    vec4 local = vec4(position, 1.0);
#ifdef SKINNED
    // With one bone a vertex, the nearer wins, and a blend of a half stays with the first.
    float blend = mix(step(2047.5, steps), extras.x, finish.w);
    mat3x4 bent = mat3x4(boneRow(0, blend), boneRow(1, blend), boneRow(2, blend));
    vec4 point = vec4(local * bent, 1.0);
    vec3 facing = normalize(vec4(normal, 0.0) * bent);
#else
    local.xyz += sway.xyz * (extras.z * sin(6.2831853 * (sway.w + extras.w)));
    vec4 point = world * local;
    vec3 facing = normalize(mat3(world) * normal);
#endif

#ifdef DEPTH_ONLY
    gl_Position = shadowProjection * point;
#else
    gl_Position = viewProjection * point;
    vec4 albedo = color * tint;
    float glow = max(extras.y, finish.z);
    float haze = clamp((distance(point.xyz, eye.xyz) - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    haze *= hazeRange.z * eye.w * (1.0 - glow);

#ifdef SHADOWED
    shadowPoint = (shadowProjection * (point + vec4(facing * 0.02, 0.0))).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    texturePoint = vec3(uv, haze);
    haze = 0.0;
#endif

#ifdef SHINY
    lit = albedo;
    surfaceNormal = vec4(facing, glow);
    toEye = normalize(eye.xyz - point.xyz * eye.w);
#else
    vec3 fill = fillLight(facing);
    vec3 light = fill + key.rgb * max(dot(facing, toKey.xyz), 0.0);
    lit = vec4(mix(mix(toneMapped(albedo.rgb * sqrt(light)), albedo.rgb, glow), hazeColor.rgb, haze), albedo.a);
#ifdef SHADOWED
    shaded = mix(mix(albedo.rgb * sqrt(fill), albedo.rgb, glow), hazeColor.rgb, haze);
#endif
#endif
#endif
}
