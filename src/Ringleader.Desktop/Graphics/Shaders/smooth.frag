// Blends each pixel with its neighbours along whatever edge runs through it, which takes the steps out and leaves it sharp.
uniform sampler2D picture;
uniform vec2 origin;

out vec4 pixel;

void main()
{
    const vec3 brightness = vec3(0.3, 0.5, 0.2);
    ivec2 at = ivec2(gl_FragCoord.xy - origin);
    ivec2 before = max(at - 1, 0);
    ivec2 after = min(at + 1, textureSize(picture, 0) - 1);
    vec3 here = texelFetch(picture, at, 0).rgb;
    vec3 left = texelFetch(picture, ivec2(before.x, at.y), 0).rgb;
    vec3 right = texelFetch(picture, ivec2(after.x, at.y), 0).rgb;
    vec3 below = texelFetch(picture, ivec2(at.x, before.y), 0).rgb;
    vec3 above = texelFetch(picture, ivec2(at.x, after.y), 0).rgb;

    vec2 slope = abs(vec2(dot(right - left, brightness), dot(above - below, brightness)));
    vec2 share = slope.yx * 0.7 / (slope.x + slope.y + 0.02);
    pixel = vec4(here + ((left + right) * 0.5 - here) * share.x + ((below + above) * 0.5 - here) * share.y, 1.0);
}
