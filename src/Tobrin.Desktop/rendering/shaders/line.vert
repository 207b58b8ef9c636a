layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
uniform mat4 worldToClip;
out vec4 shade;

void main()
{
    shade = vec4(color.rgb * color.a, color.a);
    gl_Position = worldToClip * vec4(position, 1);
}
