layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 tint;

out vec2 texturePoint;
out vec4 paint;

void main()
{
    gl_Position = project(position);
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
    vec4 tinted = clamp(color * tint, 0.0, 1.0);
    paint = vec4(tinted.rgb, coverage) * tinted.a * (1.0 - ramp(gl_Position.w * distanceFog.x + distanceFog.y));
}
