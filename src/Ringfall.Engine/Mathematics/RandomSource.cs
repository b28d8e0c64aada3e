namespace Ringfall.Engine.Mathematics;

/// <summary>A seeded source of chance: the same seed and the same input replay the same match.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>An integer from the lower bound up to but not the upper; equal bounds give that bound.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>The items in a random order, by one draw for each.</summary>
    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Value())];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
