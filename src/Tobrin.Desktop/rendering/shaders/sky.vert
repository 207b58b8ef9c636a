uniform vec4 top;
uniform vec4 bottom;
out vec3 shade;

// One triangle, large enough to cover the view.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    shade = mix(bottom.rgb, top.rgb, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
}
