// Put in front of every shader. Colours stay in sRGB throughout, and every shader writes them multiplied by their alpha.
uniform mat4 worldToClip;
uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec3 skyBottom;
uniform vec2 skyRows;     // Scale and offset from a pixel's row to its height in the view, from 0 to 1.
uniform vec2 distanceFog; // Scale and offset from a distance to its fog, from 0 to 1.
uniform vec4 uvTransform;
uniform float coverage;   // 0 for additive surfaces, which hide nothing.

vec4 project(vec3 world)
{
    vec4 clip = worldToClip * vec4(world, 1.0);
    clip.z = clip.z * 2.0 - clip.w;
    return clip;
}

float ramp(float t)
{
    t = clamp(t, 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

// The sky depends on the row alone, so fog can fade each pixel into exactly the colour that lies behind it.
vec3 skyAt(float row)
{
    float aboveHorizon = row * skyRows.x + skyRows.y - 0.7;
    return mix(skyHorizon, aboveHorizon > 0.0 ? skyTop : skyBottom, ramp(max(aboveHorizon * 3.0, aboveHorizon * -1.9)));
}
