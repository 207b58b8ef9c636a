// Light is worked out for each vertex; a pixel only chooses between shade and sunshine.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4 localToWorld;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform float shadowTexel;
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec4 sunLight;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 fogRamp;
uniform vec4 materialColor;
uniform bool isDoubleSided;

out vec4 shade;
out float fog;
#ifdef Shadowed
out vec3 sunshine;
out vec3 inShadowMap;
#endif
#ifdef Textured
out vec2 inPicture;
#endif

void main()
{
    vec4 world = localToWorld * vec4(position, 1);
    gl_Position = worldToClip * world;
    fog = dot(fogRamp, world);
    shade = color * materialColor * tint;
#ifdef Textured
    inPicture = vec2(uv.x, 1.0 - uv.y);
#endif

#ifdef Lit
    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    mat3 axes = mat3(localToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / max(squaredScale, 1e-12)));
    if (isDoubleSided && dot(facing, eye - world.xyz) < 0.0)
        facing = -facing;

    vec3 direct = shade.rgb * sunLight.rgb * max(dot(facing, towardsSun), 0.0);
    shade.rgb *= mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5);
#ifdef Shadowed
    // Looking the shadow up a little above the surface keeps the surface from shading itself.
    sunshine = direct;
    inShadowMap = (worldToShadow * vec4(world.xyz + facing * shadowTexel, 1)).xyz;
#else
    shade.rgb += direct;
#endif
#endif
}
