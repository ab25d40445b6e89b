layout(location = 0) in vec3 position;
layout(location = 4) in vec4 instanceX;
layout(location = 5) in vec4 instanceY;
layout(location = 6) in vec4 instanceZ;

void main()
{
    vec4 local = vec4(position, 1.0);
    gl_Position = project(vec3(dot(instanceX, local), dot(instanceY, local), dot(instanceZ, local)));
}
