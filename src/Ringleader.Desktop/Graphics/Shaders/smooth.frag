// Finds which way the brightness changes at each pixel, and blends two samples taken across that slope: along the edge.
uniform sampler2D picture;
uniform vec2 origin;
uniform vec2 texel;

out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return texture(picture, (gl_FragCoord.xy - origin + offset) * texel).rgb;
}

void main()
{
    const vec3 brightness = vec3(0.3, 0.5, 0.2);
    vec3 upLeft = colorAt(vec2(-0.5, 0.5));
    vec3 upRight = colorAt(vec2(0.5, 0.5));
    vec3 below = colorAt(vec2(0.0, -0.5));
    vec2 slope = vec2(dot(upRight - upLeft, brightness), dot((upLeft + upRight) * 0.5 - below, brightness));
    vec2 along = vec2(-slope.y, slope.x) * 0.7 / (max(abs(slope.x), abs(slope.y)) + 0.01);
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
