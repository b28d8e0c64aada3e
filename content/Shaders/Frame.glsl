// Put before every shader. It mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 towardSun;
    float shadowOffset;
    vec3 sunColor;
    float footShade;
    vec3 skyColor;
    float fogStart;
    vec3 bounceColor;
    float fogEnd;
    vec3 fogColor;
    float shadowTexel;
    vec2 clipPerUnit;
};
