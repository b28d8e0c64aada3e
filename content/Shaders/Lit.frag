flat in vec3 inShade;
flat in vec3 inSun;
flat in float footDarkness;
in float footLevel;
in float fog;
in vec3 shadowPoint;
flat in vec4 underTexture;
in vec2 uv;

uniform sampler2D skin;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunlight()
{
#if defined(SOFT_SHADOWS)
    vec3 step = vec3(0.5, -0.5, 0.0) * shadowTexel;
    return 0.25 * (textureLod(shadowMap, shadowPoint + step.xxz, 0.0)
        + textureLod(shadowMap, shadowPoint + step.xyz, 0.0)
        + textureLod(shadowMap, shadowPoint + step.yxz, 0.0)
        + textureLod(shadowMap, shadowPoint + step.yyz, 0.0));
#elif defined(SHADOWS)
    return textureLod(shadowMap, shadowPoint, 0.0);
#else
    return 1.0;
#endif
}

void main()
{
    vec3 color = (inShade + inSun * sunlight()) * (1.0 - footDarkness * clamp(1.0 - footLevel, 0.0, 1.0));
#if defined(TEXTURED)
    vec4 texel = texture(skin, uv) * underTexture.a;
    color *= underTexture.rgb * (1.0 - texel.a) + texel.rgb;
#endif
    pixel = vec4(mix(color, fogColor, clamp(fog, 0.0, 1.0)), 1.0);
}
