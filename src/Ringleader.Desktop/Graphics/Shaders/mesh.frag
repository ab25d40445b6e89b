in vec4 surface;
#ifdef BLENDED
in float alpha;
#endif
#ifdef GLOSSY
in vec3 surfaceNormal;
in vec3 toEye;
flat in vec3 glossRimGlow;
#endif
#ifdef TEXTURED
in vec2 texturePoint;
uniform sampler2D picture;
#endif
#ifdef SHADOWED
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;

float shadow()
{
    const vec3 texel = vec3(1.0, 1.0, 0.0) / SHADOW_PIXELS;
    float lit = texture(shadowMap, shadowPoint + texel * vec3(0.62, 0.17, 0.0))
        + texture(shadowMap, shadowPoint + texel * vec3(-0.45, 0.45, 0.0))
        + texture(shadowMap, shadowPoint + texel * vec3(-0.17, -0.62, 0.0));
    vec3 fromCenter = abs(shadowPoint - 0.5);
    float inside = clamp((0.5 - max(fromCenter.x, max(fromCenter.y, fromCenter.z))) * 14.0, 0.0, 1.0);
    return (1.0 - lit * (1.0 / 3.0)) * inside;
}
#endif

out vec4 pixel;

void main()
{
    vec4 color = vec4(surface.rgb, 1.0);
#ifdef TEXTURED
    color *= texture(picture, texturePoint);
#endif
#ifdef GLOSSY
    vec3 normal = normalize(surfaceNormal);
    float grazing = 1.0 - min(abs(dot(normal, toEye)), 1.0);
    float offHighlight = 1.0 - dot(normal, normalize(toEye + toLight));
    float highlight = 0.85 * ramp(1.25 - offHighlight * 42.0) + 0.3 * ramp(1.0 - offHighlight * 5.0);
    float rim = grazing * grazing * grazing * (0.95 + 0.55 * normal.y);
    float shine = min(highlight * glossRimGlow.x + rim * glossRimGlow.y + glossRimGlow.z * 0.12, 1.0);
    color.rgb = mix(diffuse(color.rgb, normal, glossRimGlow.z), color.aaa, shine);
#endif
#ifdef SHADOWED
    color.rgb *= mix(vec3(1.0), shade * 1.05, shadow());
#endif
    float fog = ramp(surface.a);
#ifdef BLENDED
    pixel = vec4(color.rgb, color.a * coverage) * alpha * (1.0 - fog);
#else
    pixel = vec4(mix(color.rgb, skyAt(gl_FragCoord.y), fog), 1.0);
#endif
}
