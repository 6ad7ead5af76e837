uniform vec4 finish;
uniform float cover; // 0 for an additive surface
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

#ifndef DEPTH_ONLY
in vec4 lit;
#endif
#ifdef SHINY
in vec4 surfaceNormal;
in vec3 toEye;
#elif defined(SHADOWED)
in vec3 shaded;
#endif
#ifdef SHADOWED
in vec3 shadowPoint;
#endif
#ifdef TEXTURED
in vec3 texturePoint;
#endif

out vec4 pixel;

void main() {
#ifndef DEPTH_ONLY
    vec4 color = lit;
    float sunny = 1.0;
#ifdef SHADOWED
    sunny = texture(shadowMap, vec3(shadowPoint.xy, min(shadowPoint.z, 1.0)));
#ifndef SHINY
    color.rgb = mix(shaded, color.rgb, sunny);
#endif
#endif
#ifdef TEXTURED
    color *= texture(picture, texturePoint.xy);
#endif

#ifdef SHINY
    vec3 normal = normalize(surfaceNormal.xyz);
    float towardsKey = dot(normal, toKey.xyz);
    vec3 light = fillLight(normal) + key.rgb * (sunny * smoothstep(-0.25, 0.95, towardsKey));
    float mirror = max(dot(normal, normalize(toKey.xyz + toEye)), 0.0);
    float highlight = finish.x * sunny * 0.5 * mirror / (40.0 - 39.0 * mirror) * mirror;
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float rim = finish.y * edge * edge * edge * clamp(0.65 + 0.4 * normal.y - 0.5 * towardsKey, 0.0, 1.0);
    vec3 albedo = color.rgb * color.rgb;
    vec3 linear = albedo * light + key.rgb * highlight * highlight * 2.0 + rimLight.rgb * rim * (0.45 + 1.4 * albedo);
    color.rgb = mix(toneMapped(sqrt(linear)), color.rgb, surfaceNormal.w);
#endif
#ifdef TEXTURED
    color.rgb = mix(color.rgb, hazeColor.rgb, texturePoint.z);
#endif
    pixel = vec4(color.rgb * color.a, color.a * cover);
#endif
}
