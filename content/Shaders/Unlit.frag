flat in vec4 paint;

out vec4 pixel;

// Blending takes premultiplied colours, so light that only adds has no alpha.
void main()
{
#if defined(ADDITIVE)
    pixel = vec4(paint.rgb * paint.a, 0.0);
#else
    pixel = vec4(paint.rgb * paint.a, paint.a);
#endif
}
