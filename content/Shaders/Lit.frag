flat in vec3 inShade;
flat in vec3 inSun;
flat in float footDarkness;
in float footLevel;
in float fog;
in vec3 shadowPoint;
flat in vec3 shadowShift;
flat in vec4 underTexture;
flat in vec2 texturePlane;
in vec3 texturePoint;

uniform sampler2D skin;
uniform sampler2DShadow shadowMap;

out vec4 pixel;

float sunlight(vec3 point)
{
#if defined(SOFT_SHADOWS) && defined(DITHERED)
    // Neighbouring pixels look half a texel to either side along a diagonal, in a checkerboard: one look-up each,
    // which the edge pass evens out into the edge that both together give.
    float side = float((int(gl_FragCoord.x) + int(gl_FragCoord.y)) & 1) * 2.0 - 1.0;
    return textureLod(shadowMap, point + vec3(0.5, 0.5, 0.0) * (shadowTexel * side), 0.0);
#elif defined(SOFT_SHADOWS)
    // Only at the edge of a shadow is the second diagonal worth its cost. Software OpenGL runs both sides of
    // every "if", but it does leave a loop early.
    vec3 diagonal = vec3(0.5, 0.5, 0.0) * shadowTexel;
    float light = 0.0;
    float samples = 0.0;
    do
    {
        light += textureLod(shadowMap, point + diagonal, 0.0) + textureLod(shadowMap, point - diagonal, 0.0);
        samples += 2.0;
        diagonal.x = -diagonal.x;
    }
    while (diagonal.x < 0.0 && light > 0.0 && light < samples);

    return light / samples;
#elif defined(SHADOWS)
    return textureLod(shadowMap, point, 0.0);
#else
    return 1.0;
#endif
}

void main()
{
    vec3 color = inShade + inSun * sunlight(shadowPoint + shadowShift);
    color *= 1.0 - footDarkness * clamp(1.0 - footLevel, 0.0, 1.0);
#if defined(TEXTURED)
    vec4 texel = texture(skin, mix(texturePoint.xy, texturePoint.zz, texturePlane)) * underTexture.a;
    color *= underTexture.rgb * (1.0 - texel.a) + texel.rgb;
#endif
    pixel = vec4(mix(color, fogColor, clamp(fog, 0.0, 1.0)), 1.0);
}
