flat in vec4 paint;
in vec2 corner;

// The radius at which the shape is fullest (0 for a spot), and how steeply it rises from its edge.
flat in vec2 falloff;

out vec4 pixel;

void main()
{
    float inside = 1.0 - abs(length(corner) - falloff.x) / (1.0 - falloff.x);
    pixel = paint * smoothstep(0.0, 1.0, inside * falloff.y);
}
