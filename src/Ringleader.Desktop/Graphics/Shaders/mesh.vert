layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 instanceX;
layout(location = 5) in vec4 instanceY;
layout(location = 6) in vec4 instanceZ;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 finish; // Gloss, rim, emission, unlit.

uniform vec3 eye;
uniform vec2 depthFog;
uniform mat4 worldToShadow;

out vec4 surface; // The colour, and the fog.
#ifdef BLENDED
out float alpha;
#endif
#ifdef GLOSSY
out vec3 surfaceNormal;
out vec3 toEye;
flat out vec3 glossRimGlow;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(instanceX, local), dot(instanceY, local), dot(instanceZ, local));
    gl_Position = project(world);

    vec3 scaleSquared = instanceX.xyz * instanceX.xyz + instanceY.xyz * instanceY.xyz + instanceZ.xyz * instanceZ.xyz;
    vec3 unscaled = normal / max(scaleSquared, 1e-8);
    vec3 worldNormal = normalize(vec3(dot(instanceX.xyz, unscaled), dot(instanceY.xyz, unscaled), dot(instanceZ.xyz, unscaled)));

    vec4 painted = color * instanceColor;
    float fog = gl_Position.w * distanceFog.x + distanceFog.y;
#ifdef DEPTH_FOG
    fog = max(fog, 0.0) + max((eye.y - world.y) * depthFog.x + depthFog.y, 0.0);
#endif
#ifdef GLOSSY
    surface = vec4(painted.rgb, fog);
    surfaceNormal = worldNormal;
    toEye = normalize(eye - world);
    glossRimGlow = finish.xyz;
#else
    surface = vec4(diffuse(painted.rgb, worldNormal, max(finish.z, finish.w)), fog);
#endif
#ifdef BLENDED
    alpha = min(painted.a, 1.0);
#endif
#ifdef SHADOWED
    shadowPoint = (worldToShadow * vec4(world, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, -0.0008);
#endif
#ifdef TEXTURED
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
#endif
}
