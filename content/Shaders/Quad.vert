layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 cornerAndFalloff;

flat out vec4 paint;
flat out vec2 falloff;
out vec2 corner;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    paint = color;
    corner = cornerAndFalloff.xy;
    falloff = cornerAndFalloff.zw;
}
