uniform vec4 fogColor;
uniform bool isTransparent;

in vec4 shade;
in float fog;
out vec4 pixel;

#ifdef Textured
uniform sampler2D picture;
in vec2 inPicture;
#endif

#ifdef Shadowed
uniform sampler2DShadow shadowMap;
in vec3 sunshine;
in vec3 inShadowMap;

// 0 in full shadow, 1 in the open. Shadows fade away towards the edge of the map.
float sunVisibility()
{
#ifdef WideShadowFilter
    vec3 texel = vec3(1, -1, 0) / float(textureSize(shadowMap, 0).x);
    float seen = (texture(shadowMap, inShadowMap + texel.xxz) + texture(shadowMap, inShadowMap + texel.yyz)
        + texture(shadowMap, inShadowMap + texel.xyz) + texture(shadowMap, inShadowMap + texel.yxz)) / 4.0;
#else
    float seen = texture(shadowMap, inShadowMap);
#endif
    vec2 offCentre = abs(inShadowMap.xy - 0.5);
    return max(seen, clamp((max(offCentre.x, offCentre.y) - 0.48) / 0.02, 0.0, 1.0));
}
#endif

void main()
{
    vec3 color = shade.rgb;
    float alpha = 1.0;
#ifdef Shadowed
    color += sunshine * sunVisibility();
#endif
#ifdef Textured
    // The picture's colours are premultiplied, and so is the result.
    vec4 texel = texture(picture, inPicture);
    color *= texel.rgb;
    alpha = texel.a;
#endif
    color = mix(color, fogColor.rgb * alpha, clamp(fog, 0.0, 1.0));
    pixel = isTransparent ? vec4(color, alpha) * shade.a : vec4(color, 1);
}
