// Faces are flat, so all lighting is done here, and the fragments only choose between sun and shade.
// Faces share corners: whatever depends on the normal or the colour must be handed on flat.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in uvec2 partAndFinish;

const uint Glowing = 1u;
const uint Skinnable = 2u;
const float FootHeight = 0.9;

// Keeps the ground under an outlined figure, and the gun in its hands, from counting as cover.
const float OutlineLift = 0.6;

uniform mat4 pose[PARTS];
#if defined(TINTS)
// Copies of one mesh, drawn together: each part is a thing of its own, with its own tint.
uniform vec4 tints[PARTS];
const bool IsSingle = true;
#else
uniform vec4 tint;
const bool IsSingle = PARTS == 1;
#endif
uniform vec4 cuttingPlane;

// The size of a texture, or the width of an outline.
uniform float measure;

#if defined(LIT)
flat out vec3 inShade;
flat out vec3 inSun;
flat out float footDarkness;
out float footLevel;
out float fog;
out vec3 shadowPoint;
flat out vec3 shadowShift;
flat out vec4 underTexture;
flat out vec2 texturePlane;
out vec3 texturePoint;
#else
flat out vec4 paint;
out vec3 worldPoint;
flat out vec3 axis;
#endif

void main()
{
    mat4 toWorld = pose[PARTS == 1 ? 0u : partAndFinish.x];
#if defined(TINTS)
    vec4 tint = tints[partAndFinish.x];
#endif
    vec4 world = toWorld * vec4(position, 1.0);
    gl_ClipDistance[0] = -dot(cuttingPlane, world);
    gl_Position = worldToClip * world;

#if defined(LIT)
    vec3 facing = normalize(mat3(toWorld) * normal);
    float lit = partAndFinish.y == Glowing ? 0.0 : 1.0;
    inShade = mix(vec3(1.0), mix(bounceColor, skyColor, facing.y * 0.5 + 0.5), lit) * tint.rgb;
    inSun = sunColor * max(dot(facing, towardSun), 0.0) * lit * tint.rgb;
    footDarkness = IsSingle ? footShade * (1.0 - abs(facing.y)) * lit : 0.0;
    footLevel = world.y / FootHeight;
    fog = (gl_Position.w - fogStart) / (fogEnd - fogStart);
    shadowPoint = (worldToShadow * world).xyz;
    shadowShift = mat3(worldToShadow) * facing * shadowOffset;
  #if defined(TEXTURED)
    vec3 side = abs(normal);
    texturePlane = side.z >= max(side.x, side.y) ? vec2(0.0) : side.y >= side.x ? vec2(0.0, 1.0) : vec2(1.0, 0.0);
    texturePoint = position * vec3(1.0, -1.0, 1.0) / measure;
    underTexture = vec4(color.rgb, partAndFinish.y == Skinnable ? 1.0 : 0.0);
  #else
    inShade *= color.rgb;
    inSun *= color.rgb;
  #endif
#elif defined(OUTLINE)
    vec4 lifted = worldToClip * vec4(world.xyz + normalize(eye - world.xyz) * OutlineLift, 1.0);
    gl_Position.z = lifted.z / lifted.w * gl_Position.w;
    vec2 outward = (worldToClip * vec4(mat3(toWorld) * normal, 0.0)).xy / clipPerUnit;
    gl_Position.xy += outward / max(length(outward), 1e-5) * clipPerUnit * measure * gl_Position.w;
    paint = tint;
#else
    paint = color * tint;
    worldPoint = world.xyz;
    axis = toWorld[3].xyz;
#endif
}
