// Smooths the stairs along the edges of a finished picture. Where the brightness of a pixel and its four
// neighbours differs enough, the pixel is blended with its two neighbours along the edge, which turns each step of
// a stair into a ramp; along a straight edge those neighbours match the pixel, and nothing changes. A pixel brighter
// or darker than all four is blended however faint the difference: soft shadows are drawn in a checkerboard of two
// look-ups, which this evens out.
in vec2 place;

uniform sampler2D picture;

out vec4 pixel;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);

// The least contrast that counts as an edge, at all and in proportion to the brightest neighbour.
const float FlatContrast = 0.04;
const float RelativeContrast = 0.12;

// How much of a pixel on an edge its neighbours along the edge replace.
const float Blend = 0.5;

// The size of a pixel of the picture, from 0 to 1.
vec2 texel;

// Software OpenGL reads a picture of bytes faster through its sampler than texel by texel; the sampler takes the
// nearest texel, and keeps to the picture's border.
vec3 at(ivec2 point)
{
    return texture(picture, (vec2(point) + 0.5) * texel).rgb;
}

void main()
{
    texel = 1.0 / vec2(textureSize(picture, 0));
    ivec2 point = ivec2(gl_FragCoord.xy);
    vec3 middle = at(point);
#if defined(GL_ARB_derivative_control)
    // Pixels are shaded in blocks of two by two, and the neighbour within the block comes without reading the
    // picture again: a pixel reads only the neighbours beyond its block. A block may start on an odd pixel.
    vec2 blockStart = vec2(dFdxFine(float(point.x & 1)), dFdyFine(float(point.y & 1)));
    ivec2 isFirst = ivec2(equal(point & 1, ivec2(lessThan(blockStart, vec2(0.0)))));
    ivec2 outward = isFirst * -2 + 1;
    vec3 besideIn = middle - float(outward.x) * dFdxFine(middle);
    vec3 aboveIn = middle - float(outward.y) * dFdyFine(middle);
    vec3 besideOut = at(point + ivec2(outward.x, 0));
    vec3 aboveOut = at(point + ivec2(0, outward.y));
    vec3 right = outward.x > 0 ? besideOut : besideIn;
    vec3 left = outward.x > 0 ? besideIn : besideOut;
    vec3 up = outward.y > 0 ? aboveOut : aboveIn;
    vec3 down = outward.y > 0 ? aboveIn : aboveOut;
#else
    vec3 right = at(point + ivec2(1, 0));
    vec3 left = at(point - ivec2(1, 0));
    vec3 up = at(point + ivec2(0, 1));
    vec3 down = at(point - ivec2(0, 1));
#endif
    float m = dot(middle, Brightness);
    vec4 around = vec4(dot(right, Brightness), dot(left, Brightness), dot(up, Brightness), dot(down, Brightness));
    float darkest = min(m, min(min(around.x, around.y), min(around.z, around.w)));
    float brightest = max(m, max(max(around.x, around.y), max(around.z, around.w)));
    bool isDot = all(greaterThan(around, vec4(m))) || all(lessThan(around, vec4(m)));
    float isEdge = max(step(max(FlatContrast, brightest * RelativeContrast), brightest - darkest), float(isDot));

    // An edge runs across the steeper change of brightness.
    bool isLevel = abs(around.z - around.w) >= abs(around.x - around.y);
    vec3 along = isLevel ? 0.5 * (left + right) : 0.5 * (up + down);
    pixel = vec4(mix(middle, along, Blend * isEdge), 1.0);
}
