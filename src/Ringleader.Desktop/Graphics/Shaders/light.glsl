uniform vec3 toLight;
uniform vec3 shade;

// Light wraps far round a shape, and shade deepens a colour as well as cooling it, so that nothing turns grey.
vec3 diffuse(vec3 color, vec3 normal, float glow)
{
    float light = ramp(dot(normal, toLight) * 0.95 + 0.27);
    vec3 shaded = shade * (0.72 + 0.28 * color) * (0.97 + 0.1 * normal.y);
    return color * mix(shaded, vec3(1.0), max(light, glow));
}
