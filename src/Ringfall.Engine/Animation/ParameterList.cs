namespace Ringfall.Engine.Animation;

/// <summary>The named floats, bools and triggers of a graph, numbered in the order of their declaration.</summary>
public sealed class ParameterList
{
    private readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);
    private readonly List<float> _initialValues = [];

    /// <summary>Adds a parameter and returns its id; a bool or a trigger is set while it is not 0.</summary>
    public int Declare(string name, float initialValue = 0f)
    {
        _ids.Add(name, _initialValues.Count);
        _initialValues.Add(initialValue);
        return _initialValues.Count - 1;
    }

    public int IdOf(string name) => _ids.TryGetValue(name, out var id)
        ? id
        : throw new ArgumentException($"There is no animation parameter \"{name}\".", nameof(name));

    internal float[] CreateValues() => [.. _initialValues];
}
