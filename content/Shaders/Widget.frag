// Compiled with any of PICTURE, SHAPE and FINISH. Colours are premultiplied and lengths are in pixels.
in vec4 uvAndLocal;
in vec4 color;
flat in vec2 kind;        // is textured, is greyed
flat in vec4 outline;     // half width, half height (0 for a plain quad), corner radius, border width
flat in vec4 finish;      // softness, lip, gloss, share of the full turn
flat in vec4 borderColor;

uniform sampler2D picture;

out vec4 pixel;

const float Tau = 6.2831853;
const vec3 LipShade = vec3(0.70, 0.64, 0.66);

float depthInside(vec2 point, vec2 halfSize, float radius)
{
    vec2 corner = abs(point) - halfSize + radius;
    return radius - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
}

float covered(float depth)
{
    return clamp(depth + 0.5, 0.0, 1.0);
}

vec4 withLipAndGloss(vec4 paint, vec2 point)
{
    float onFace = depthInside(point - vec2(0.0, finish.y), outline.xy, outline.z);
    if (point.y < 0.0 && finish.y > 0.0)
        paint.rgb *= mix(LipShade, vec3(1.0), covered(onFace));

    float inset = min(0.12 * outline.y + 1.0, 4.0);
    vec2 halfGloss = vec2(outline.x - inset, 0.42 * outline.y);
    vec2 fromGloss = point - vec2(0.0, outline.y - inset - halfGloss.y);
    float radius = clamp(outline.z - inset, 0.0, min(halfGloss.x, halfGloss.y));
    float strength = finish.z * (0.7 + 0.3 * fromGloss.y / halfGloss.y);
    float gloss = strength * covered(depthInside(fromGloss, halfGloss, radius));
    return vec4(mix(paint.rgb, vec3(paint.a), gloss), paint.a);
}

vec4 shaped(vec4 paint, vec2 point)
{
    float depth = depthInside(point, outline.xy, outline.z);
#ifdef FINISH
    if (finish.y + finish.z > 0.0)
        paint = withLipAndGloss(paint, point);
#endif

    vec4 border = borderColor * (1.0 - covered(depth - outline.w));
    paint = border + paint * (1.0 - border.a);
#ifdef FINISH
    if (finish.w < 1.0)
    {
        float turn = fract(atan(point.x, point.y) / Tau);
        paint *= covered((finish.w - turn) * Tau * length(point));
    }
#endif

    return paint * smoothstep(-0.6, 0.6 + finish.x, depth);
}

void main()
{
    vec4 paint = color;
#ifdef PICTURE
    if (kind.x > 0.0)
        paint *= textureLod(picture, uvAndLocal.xy, 0.0);
#endif
#ifdef SHAPE
    if (outline.x > 0.0)
        paint = shaped(paint, uvAndLocal.zw);
#endif
#ifdef FINISH
    if (kind.y > 0.0)
        paint.rgb = dot(paint.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.84, 0.92, 1.1);
#endif

    pixel = paint;
}
