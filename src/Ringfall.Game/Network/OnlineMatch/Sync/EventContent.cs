namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>The table of a received event. A value that is missing or unfit throws a format error.</summary>
public readonly struct EventContent(IReadOnlyDictionary<byte, object?> table)
{
    /// <summary>Far beyond any map, angle or timer, and far short of what overflows in the physics.</summary>
    private const float LargestNumber = 100_000f;

    /// <summary>False for NaN and the infinities too.</summary>
    public static bool IsSane(float number) => MathF.Abs(number) <= LargestNumber;

    public static bool IsSane(Vector3 vector) => IsSane(vector.Length());

    public T Get<T>(byte key) =>
        table.GetValueOrDefault(key) is T value && IsSound(table[key])
            ? value
            : throw new FormatException($"Key {key} holds no sound {typeof(T).Name}.");

    /// <summary>Null when the key is left out.</summary>
    public int? GetOptionalInt(byte key) => table.ContainsKey(key) ? Get<int>(key) : null;

    private static bool IsSound(object? value) => value switch
    {
        float number => IsSane(number),
        double number => double.IsFinite(number),
        Vector2 vector => IsSane(vector.Length()),
        Vector3 vector => IsSane(vector),
        _ => true,
    };
}
